/*
 * Builds the rules screen from three numbered cards and returns the holder with its tap button and
 * backdrop. The cards come from Step and differ only in number, icon, tone and text. The whole
 * screen has one button, an unseen area that the holder knows as TapToContinueButton.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The rules in three steps. A tap anywhere goes on.</summary>
internal static class EventRulesLayout
{
    private const float StepWidth = 800f;
    private const float StepHeight = 220f;

    public static GameEventTutorialScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // The tap area comes last in the group, so it lies over the popup and gets the tap
        // wherever it lands. It shows no press, as there is nothing to see on it.
        var popup = Ui.Group(
            "Popup",
            Ui.Backdrop().Hidden().Get(out SceneObject backdrop),
            Ui.Popup(nameof(ILocalizedGame.Halloween), EventLayouts.Ribbon, 900f, 1140f,
                Ui.Column("Steps", StepWidth, 3f * StepHeight + 2f * Theme.Gap,
                    Step(1, "Cube", Tone.Blue, nameof(ILocalizedGame.GoldFeverTutorFirstStep)),
                    Step(2, "Pumpkin", Tone.Orange, nameof(ILocalizedGame.HalloweenTutorSecondStep)),
                    Step(3, "Trophy", Tone.Gold, nameof(ILocalizedGame.GoldFeverTutorThirdStep))).At(0f, 20f),
                Ui.Label(nameof(ILocalizedGame.TapToContinue), TextSize.Normal).Size(800f, 80f).At(Anchor.Bottom, 0f, 50f)
                    .Playing(Motions.Pulse)).At(0f, -20f),
            Ui.Group("Tap").Clickable(showsPress: false).Get(out Button tap));

        var screen = Ui.Screen("EventRules", out var preset, popup);
        canvas.Adopt(screen);
        return screen.Add(new GameEventTutorialScreenReferenceHolderBehaviour
        {
            PresetObject = preset,
            TapToContinueButton = tap,
            BlackScreen = backdrop,
        });
    }

    /// <summary>
    /// The disc covers 25 to 195 of the card's 800, and the caption 230 to 770. A larger disc or a
    /// wider caption has to fit into the 35 between them.
    /// </summary>
    private static SceneObject Step(int number, string icon, Tone tone, string text) =>
        Ui.Card($"Step{number}", StepWidth, StepHeight).Adopt(
            Ui.Picture("Disc", tone.Card, 170f, 170f).CenteredAt(Anchor.Left, 110f, 4f).Adopt(Ui.Icon(icon, 130f).At(0f, 6f)),
            Ui.Picture("Number", Tone.Violet.Round, 76f, 76f).CenteredAt(Anchor.Left, 44f, 70f)
                .Adopt(Ui.Label("Text", 44f).Fill(0f, 8f, 0f, 0f).Saying($"{number}")),
            Ui.Caption(text, TextSize.Normal).Size(540f, 180f).CenteredAt(Anchor.Right, -300f, 4f).Aligned(Anchor.Left));
}
