namespace Ferrowind.Game.ScreensPackage;

/// <summary>Sits beside the scroll view and passes its drags and wheel turns on to the scroller.</summary>
public sealed class ShopScrollingInput : Component, IDragHandler, IWheelHandler
{
    public required ShopScrolling Scrolling { get; init; }

    private bool CanScroll => SceneObject.RequireComponent<ScrollView>().Enabled;

    public void OnBeginDrag(PointerEvent pointer) => Scrolling.Scroll(true);

    public void OnDrag(PointerEvent pointer)
    {
        // The scroll view moves the content.
    }

    public void OnEndDrag(PointerEvent pointer) => Scrolling.Scroll(false);

    public void OnWheel(float notches)
    {
        if (CanScroll)
            Scrolling.TurnPage(Math.Sign(notches));
    }
}
