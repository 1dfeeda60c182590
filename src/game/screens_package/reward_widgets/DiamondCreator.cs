/*
 * Makes the diamond icons that fly across the screen, each one an image that lets pointer input
 * through and carries a FlyingDiamond.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface DiamondCreator
{
    /// <summary>A new icon under the outermost active widget above the parent, so that it is drawn over its neighbours.</summary>
    SceneObject CreateDiamond(Transform parent);
}

public sealed class DiamondCreatorImpl(Sprite sprite) : DiamondCreator
{
    private const float IconSize = 100f;
    private static readonly Vector2 ScaleRange = new(0.7f, 1f);

    public SceneObject CreateDiamond(Transform parent) =>
        new SceneObject("Diamond", new RectTransform { SizeDelta = new Vector2(IconSize) }) { Layer = Canvas.Layer }
            .With(new Image { Sprite = sprite, PreserveAspect = true, BlocksPointer = false }, new FlyingDiamond { StartSize = ScaleRange })
            .AddToScene(OutermostWidget(parent));

    /// <summary>
    /// Climbs while each step is an active widget and stops at the first that is not. With an icon
    /// in a panel in a canvas under a plain transform, all active, it returns the canvas; a start
    /// that is no active widget is returned itself.
    /// </summary>
    private static Transform OutermostWidget(Transform start)
    {
        var outermost = start;
        for (var next = start; next is RectTransform { SceneObject.ActiveSelf: true }; next = next.Parent)
            outermost = next;

        return outermost;
    }
}
