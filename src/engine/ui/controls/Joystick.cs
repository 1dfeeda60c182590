namespace Ferrowind.Engine.Ui;

/// <summary>A stick that appears wherever its rectangle is pressed. The rectangle needs a graphic that takes the pointer.</summary>
public sealed class Joystick : Component, IPressHandler, IFrameUpdate
{
    private const float DeadZone = 0.06f;

    private Vector2? _origin;

    public event Action? TouchedDown;

    /// <summary>The ring: a child of this object, shown only while the stick is held.</summary>
    public required RectTransform Background { get; init; }

    /// <summary>The knob: a child of the ring, anchored at its centre.</summary>
    public required RectTransform Handle { get; init; }

    /// <summary>How far the finger goes for full deflection.</summary>
    public float Range { get; set; } = 120f;

    /// <summary>Right and up, no longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    /// <summary>Lets go of the stick. A finger that is still down steers again only after a new press.</summary>
    public void ResetInput()
    {
        (_origin, Direction) = (null, Vector2.Zero);
        Handle.AnchoredPosition = Vector2.Zero;
        Background.SceneObject.SetActive(false);
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        _origin = pointer.Position;
        Background.Position = new Vector3(pointer.Position, 0f);
        Background.SceneObject.SetActive(true);
        TouchedDown?.Invoke();
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => ResetInput();

    void IFrameUpdate.OnFrame()
    {
        if (_origin is not { } origin)
            return;

        var pull = (Engine.Pointer.Position - origin) / Range;
        Direction = pull.Length() < DeadZone ? Vector2.Zero : pull / MathF.Max(pull.Length(), 1f);
        Handle.AnchoredPosition = Direction * Range;
    }

    protected override void OnEnable() => ResetInput();

    protected override void OnDisable() => ResetInput();
}
