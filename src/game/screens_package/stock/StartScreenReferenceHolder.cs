/*
 * Holds the scene objects of the screen shown before a level; StartScreenImpl depends on the
 * interface, not on the component that stores them.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface StartScreenReferenceHolder
{
    SceneObject DarkBackground { get; }

    SceneObject ButtonStartGame { get; }

    SceneObject ButtonDailyMissions { get; }

    SceneObject ButtonVipShop { get; }

    SceneObject ButtonSettings { get; }

    SceneObject StartGuide { get; }

    SceneObject ScreenPresetStartScreen { get; }
}

/// <summary>
/// A widget added to the interface needs a property here too, and marking it required makes the
/// compiler reject creation code that forgets it.
/// </summary>
public sealed class StartScreenReferenceHolderBehaviour : Component, StartScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }

    public required SceneObject ButtonStartGame { get; init; }

    public required SceneObject ButtonDailyMissions { get; init; }

    public required SceneObject ButtonVipShop { get; init; }

    public required SceneObject ButtonSettings { get; init; }

    public required SceneObject StartGuide { get; init; }

    public required SceneObject ScreenPresetStartScreen { get; init; }
}
