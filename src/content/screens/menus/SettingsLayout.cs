/*
 * Builds the settings popup over a backdrop and hands its parts to the holder. Line makes a row
 * with an icon, a caption and a switch, and WideButton makes a button as wide as a row. Most parts
 * are passed on as whole scene objects, not as components.
 */
namespace Ferrowind.Content.Screens;

internal static class SettingsLayout
{
    private const float RowWidth = 740f;

    public static CustomSettingsScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // The two lines and the restore button take up 170 + 170 + 140 = 480 of the column's 540.
        // Showing the fourth row would need 620, so the column and the popup would have to grow
        // with it.
        var window = Ui.Popup(nameof(ILocalizedGame.Settings), Tone.Blue, 860f, 800f,
            Ui.Column("Choices", RowWidth, 540f,
                Line(nameof(ILocalizedGame.Sound), out var soundIcon, out var soundLabel, out var sound),
                Line(nameof(ILocalizedGame.Vibration), out var hapticIcon, out var hapticLabel, out var haptic),
                WideButton(Ui.Icon("Restore"), nameof(ILocalizedGame.RestorePurchases)).Named("Restore").Get(out SceneObject restore),
                // Nothing answers this button, so the player is not shown it.
                WideButton(Ui.Icon("Info"), nameof(ILocalizedGame.DataProtection)).Hidden().Get(out SceneObject privacy)).At(0f, 4f),
            Ui.Caption("Version").At(Anchor.Bottom, 0f, 60f).Get(out Text version),
            Ui.CloseButton().Get(out SceneObject close));

        var screen = Ui.Screen("Settings", out var preset, Ui.Backdrop().Get(out SceneObject backdrop), window);
        canvas.Adopt(screen);
        // TextSettings is the first Text that the search finds in the window, so a text added
        // ahead of it would be handed over instead. One preset serves both preset fields.
        return screen.Add(new CustomSettingsScreenReferenceHolderBehaviour
        {
            ScreenPreset = preset,
            ScreenPresetSettings = preset,
            DarkBackground = backdrop,
            PanelSettingsWindow = window,
            TextSettings = window.RequireComponentInChildren<Text>().SceneObject,
            ImageSound = soundIcon,
            TextSound = soundLabel,
            ToggleSound = sound,
            ImageHaptic = hapticIcon,
            TextHaptic = hapticLabel,
            ToggleHaptic = haptic,
            ButtonRestore = restore,
            ButtonGDPR = privacy,
            ButtonClose = close,
            VersionNumberText = version,
        });
    }

    /// <summary>
    /// The setting's name serves as icon, as caption and as the start of the card's name, so an
    /// icon must exist under it. The caption's left inset of 170 clears the icon, which ends at 30
    /// + 112 = 142.
    /// </summary>
    private static SceneObject Line(string setting, out SceneObject icon, out SceneObject label, out SceneObject toggle) =>
        Ui.Card(setting + "Line", RowWidth, 170f).Adopt(
            icon = Ui.Icon(setting, 112f).Named("Icon").At(Anchor.Left, 30f, 4f),
            label = Ui.Caption(setting, TextSize.Normal).Fill(170f, 20f, 210f, 12f).Aligned(Anchor.Left),
            toggle = Ui.Switch("Switch").At(Anchor.Right, -36f, 4f));

    private static SceneObject WideButton(SceneObject icon, string label) =>
        Ui.Button("Button", Tone.Teal, icon, Ui.Label(label)).Size(RowWidth, 140f);
}
