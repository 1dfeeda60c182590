/*
 * Holds the counter's image and number objects; the number object must carry the Text that shows
 * the amount, and may carry an Animator.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface DynamicChangeableNumberReferenceHolder
{
    SceneObject Image { get; }
    SceneObject TextDiamondsNumber { get; }
}

public sealed class DynamicChangeableNumberReferenceHolderBehaviour : Component, DynamicChangeableNumberReferenceHolder
{
    public required SceneObject Image { get; init; }
    public required SceneObject TextDiamondsNumber { get; init; }
}
