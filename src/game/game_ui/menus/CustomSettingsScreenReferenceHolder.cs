/*
 * Adds the screen preset and the version label to the inherited settings references; both must be
 * set at construction and cannot be replaced later.
 */
namespace Ferrowind.Game.GameUi;

public interface CustomSettingsScreenReferenceHolder : SettingsScreenReferenceHolder
{
    SceneObject ScreenPreset { get; }

    Text VersionNumberText { get; }
}

public sealed class CustomSettingsScreenReferenceHolderBehaviour : SettingsScreenReferenceHolderBehaviour, CustomSettingsScreenReferenceHolder
{
    public required SceneObject ScreenPreset { get; init; }

    public required Text VersionNumberText { get; init; }
}
