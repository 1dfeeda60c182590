/*
 * Lists the scene objects that make up the settings screen, for SettingsScreenImpl to read. The
 * component's properties are required and init-only, so each reference is given at creation and
 * stays the same afterwards.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface SettingsScreenReferenceHolder
{
    SceneObject DarkBackground { get; }

    SceneObject PanelSettingsWindow { get; }

    SceneObject TextSettings { get; }

    SceneObject ImageSound { get; }

    SceneObject TextSound { get; }

    SceneObject ImageHaptic { get; }

    SceneObject TextHaptic { get; }

    /// <summary>
    /// Both toggle objects must carry a Toggle component, which SettingViewSetterImpl requires when
    /// it applies the stored switches.
    /// </summary>
    SceneObject ToggleSound { get; }

    SceneObject ToggleHaptic { get; }

    /// <summary>
    /// The three button objects must carry a Button component, which SettingsScreenImpl requires
    /// when the button is read.
    /// </summary>
    SceneObject ButtonRestore { get; }

    SceneObject ButtonGDPR { get; }

    SceneObject ButtonClose { get; }

    /// <summary>
    /// Read already in the constructor of SettingsScreenImpl, which passes it to the base screen,
    /// while the other objects are read only on demand.
    /// </summary>
    SceneObject ScreenPresetSettings { get; }
}

public class SettingsScreenReferenceHolderBehaviour : Component, SettingsScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }

    public required SceneObject PanelSettingsWindow { get; init; }

    public required SceneObject TextSettings { get; init; }

    public required SceneObject ImageSound { get; init; }

    public required SceneObject TextSound { get; init; }

    public required SceneObject ImageHaptic { get; init; }

    public required SceneObject TextHaptic { get; init; }

    public required SceneObject ToggleSound { get; init; }

    public required SceneObject ToggleHaptic { get; init; }

    public required SceneObject ButtonRestore { get; init; }

    public required SceneObject ButtonGDPR { get; init; }

    public required SceneObject ButtonClose { get; init; }

    public required SceneObject ScreenPresetSettings { get; init; }
}
