/*
 * Keeps the scene objects of the in-level screen in a component, so that GameScreenImpl can reach
 * them through an interface.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface GameScreenReferenceHolder
{
    SceneObject ButtonPause { get; }

    SceneObject ButtonRestart { get; }

    SceneObject ButtonLevelSkip { get; }

    SceneObject ScreenPresetGame { get; }
}

/// <summary>
/// The references are all required at creation and fixed afterwards.
/// </summary>
public sealed class GameScreenReferenceHolderBehaviour : Component, GameScreenReferenceHolder
{
    public required SceneObject ButtonPause { get; init; }

    public required SceneObject ButtonRestart { get; init; }

    public required SceneObject ButtonLevelSkip { get; init; }

    public required SceneObject ScreenPresetGame { get; init; }
}
