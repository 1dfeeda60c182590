/*
 * Builds the settings popup from two switch lines, for sound and vibration, and two link buttons,
 * for restoring purchases and the privacy policy. Build catches each line as a whole, and Part
 * then looks up its icon, text and switch by name for the holder. The links and the close button
 * go to the holder as they are.
 */
namespace Ferrowind.Content.PackageScreens;

public static class StockSettingsLayout
{
    private const float LineWidth = 780f;

    public static SettingsScreenReferenceHolder Build(SceneObject canvas)
    {
        var texts = PackageUi.Texts;
        // The column holds 2 x 160 for the lines and 2 x 132 for the links, 584 of its 680 units,
        // which leaves 96 for the spacing.
        var screen = Ui.Screen(
            "Settings",
            out var preset,
            Ui.Backdrop().Get(out SceneObject backdrop),
            Ui.Popup(
                "Title", Tone.Blue, 900f, 860f,
                Ui.CloseButton().Get(out SceneObject close),
                Ui.Column(
                    "Lines", LineWidth, 680f,
                    Line("Sound", texts.Sound).Get(out SceneObject sound),
                    Line("Vibration", texts.Vibration).Get(out SceneObject haptic),
                    Link("Restore", "Restore", texts.RestorePurchases).Get(out SceneObject restore),
                    Link("Privacy", "Info", texts.PrivacyPolicy).Get(out SceneObject privacy)).At(0f, -26f))
                .Saying(texts.Settings).Get(out SceneObject panel).Get("Ribbon/Title", out SceneObject title));

        canvas.Adopt(screen);
        return screen.Add(new SettingsScreenReferenceHolderBehaviour
        {
            DarkBackground = backdrop,
            PanelSettingsWindow = panel,
            TextSettings = title,
            ImageSound = Part(sound, "Icon"),
            TextSound = Part(sound, "Text"),
            ImageHaptic = Part(haptic, "Icon"),
            TextHaptic = Part(haptic, "Text"),
            ToggleSound = Part(sound, "Switch"),
            ToggleHaptic = Part(haptic, "Switch"),
            ButtonRestore = restore,
            ButtonGDPR = privacy,
            ButtonClose = close,
            ScreenPresetSettings = preset,
        });
    }

    /// <summary>
    /// The icon argument names both the card and the picture; the picture's object is then renamed
    /// to Icon, so that Part finds it under the same name in both lines.
    /// </summary>
    private static SceneObject Line(string icon, string text) => Ui.Card(icon, LineWidth, 160f).Adopt(
        Ui.Icon(icon, 104f).Named("Icon").At(Anchor.Left, 32f, 4f),
        Ui.Caption("Text", TextSize.Normal).Size(400f, 80f).Aligned(Anchor.Left).At(Anchor.Left, 160f, 4f).Saying(text),
        Ui.Switch("Switch").At(Anchor.Right, -36f, 4f));

    private static SceneObject Link(string name, string icon, string text) =>
        Ui.Button(name, Tone.Teal, Ui.Icon(icon), PackageUi.Label(text)).Size(LineWidth, 132f);

    private static SceneObject Part(SceneObject line, string name) => line.Transform.RequireChild(name).SceneObject;
}
