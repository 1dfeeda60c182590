/*
 * Gives typed access to the parts of the settings screen, which come from a reference holder. The
 * screen's root object goes to BaseScreenImpl. Stored values are not read here:
 * SettingViewSetterImpl puts them onto the two toggles.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The package's stock settings screen. Whoever shows it wires its buttons.</summary>
public interface SettingsScreen : BaseScreen
{
    SceneObject DarkBackground { get; }

    SceneObject PanelSettingsWindow { get; }

    SceneObject TextSettings { get; }

    SceneObject ImageSound { get; }

    SceneObject TextSound { get; }

    SceneObject ImageHaptic { get; }

    SceneObject TextHaptic { get; }

    SceneObject ToggleSound { get; }

    SceneObject ToggleHaptic { get; }

    Button ButtonRestore { get; }

    Button ButtonGDPR { get; }

    Button ButtonClose { get; }

    SceneObject ScreenPresetSettings { get; }
}

public sealed class SettingsScreenImpl(SettingsScreenReferenceHolder holder)
    : BaseScreenImpl(holder.ScreenPresetSettings), SettingsScreen
{
    public SceneObject DarkBackground => holder.DarkBackground;

    public SceneObject PanelSettingsWindow => holder.PanelSettingsWindow;

    public SceneObject TextSettings => holder.TextSettings;

    public SceneObject ImageSound => holder.ImageSound;

    public SceneObject TextSound => holder.TextSound;

    public SceneObject ImageHaptic => holder.ImageHaptic;

    public SceneObject TextHaptic => holder.TextHaptic;

    /// <summary>
    /// Handed out as a plain object, so a caller must fetch the Toggle component itself, as
    /// SettingViewSetterImpl does.
    /// </summary>
    public SceneObject ToggleSound => holder.ToggleSound;

    public SceneObject ToggleHaptic => holder.ToggleHaptic;

    /// <summary>
    /// Unlike the toggles, the three buttons are resolved to their Button component, with a new
    /// lookup at each read.
    /// </summary>
    public Button ButtonRestore => holder.ButtonRestore.RequireComponent<Button>();

    public Button ButtonGDPR => holder.ButtonGDPR.RequireComponent<Button>();

    public Button ButtonClose => holder.ButtonClose.RequireComponent<Button>();

    public SceneObject ScreenPresetSettings => holder.ScreenPresetSettings;
}
