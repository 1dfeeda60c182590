/*
 * Holds the scene objects of the lost-level screen, which FailScreenImpl reads through the
 * interface, so it does not depend on the component that has them assigned when it is created.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface FailScreenReferenceHolder
{
    SceneObject DarkBackground { get; }

    SceneObject ImageLevelFailed { get; }

    SceneObject TapToContinueButton { get; }

    SceneObject ScreenPresetFinal { get; }
}

public sealed class FailScreenReferenceHolderBehaviour : Component, FailScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }

    public required SceneObject ImageLevelFailed { get; init; }

    public required SceneObject TapToContinueButton { get; init; }

    public required SceneObject ScreenPresetFinal { get; init; }
}
