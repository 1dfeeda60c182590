/*
 * Builds the event button, puts it in its HUD slot and returns the holder for its texts and its
 * notice dot. The button starts hidden, and the holder sits on the canvas instead of on the
 * button, so hiding the button does not hide the holder's object.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The HUD's event button: a bobbing pumpkin with the player's place on it and the time left under it.</summary>
internal static class EventButtonLayout
{
    public static GameEventButtonReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // LabelPlate looks for a Text among the children of the place picture when it wakes, so
        // the number has to stay inside that picture. While the number is empty, the violet disc
        // is not drawn.
        var button = Ui.Box("EventButton", 170f, 190f).Clickable().Get(out Button click).Hidden().Adopt(
            Ui.Rays(270f, Color.Hex(0xFF9A3C)).At(0f, 14f),
            Ui.Icon("Pumpkin", 150f).At(0f, 18f).Playing(Motions.Bob),
            Ui.Picture("Place", Tone.Violet.Round, 78f, 78f).CenteredAt(Anchor.TopLeft, 26f, -30f)
                .Adopt(Ui.Label("Number", 44f).Fill(0f, 8f, 0f, 0f).Get(out Text place)).With(new LabelPlate()),
            Ui.Icon("Notice", 64f).CenteredAt(Anchor.TopRight, -12f, -12f).Floating().Playing(Motions.Pulse).Get(out Image dot),
            Ui.Pill("Timer", 220f, 62f, Tone.Violet, Ui.Label("Text", TextSize.Small)).At(Anchor.Bottom).Get(out Text timer));

        HudSlot.Event.Put(canvas, button);
        return canvas.Add(new GameEventButtonReferenceHolderBehaviour
        {
            ButtonObject = button,
            Button = click,
            PlayerNumberText = place,
            TimerText = timer,
            NotificationImage = dot,
        });
    }
}
