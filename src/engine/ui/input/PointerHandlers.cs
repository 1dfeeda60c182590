namespace Ferrowind.Engine.Ui;

// An event goes to the widget under the pointer or to its nearest ancestor that has an enabled handler of that kind.

/// <summary>Where the pointer is on the screen, and how far it has come since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The finger was lifted, anywhere, or another widget's drag has taken the press away.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    void OnWheel(float notches);
}
