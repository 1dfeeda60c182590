/*
 * Builds the small HUD button for the timed offer, hidden at first, and puts it in the HUD's offer
 * slot. The holder goes on the canvas, not on the button, and carries the button and its timer
 * text.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The HUD's reminder of the timed offer.</summary>
internal static class OfferButtonLayout
{
    public static SpecialOfferButtonReferenceHolderBehaviour Build(SceneObject canvas)
    {
        var offer = Ui.Box("OfferButton", 170f, 190f).Clickable().Get(out Button button).Hidden().Adopt(
            Ui.Rays(270f, Theme.Sunshine).At(0f, 14f),
            Ui.Icon("Offer", 150f).At(0f, 14f).Playing(Motions.Wiggle),
            Ui.Pill("Timer", 196f, 62f, Tone.Orange, Ui.Label("Text", TextSize.Small)).At(Anchor.Bottom).Get(out Text timer));

        HudSlot.Offer.Put(canvas, offer);
        return canvas.Add(new SpecialOfferButtonReferenceHolderBehaviour { Button = button, TimerText = timer });
    }
}
