namespace Ferrowind.Engine.Ui;

/// <summary>
/// Moves a child behind its own rectangle along one axis, with inertia and a springy overscroll. Drags are applied step by
/// step, so the content may be shifted under a finger that is down.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, ILateUpdate
{
    private const float SpeedKeptPerFrame = 0.96f;
    private const float SpeedKeptPerOverscrollFrame = 0.6f;
    private const float SpringBackPerFrame = 0.18f;
    private const float OverscrollResistance = 0.35f;
    private const float SpeedSmoothing = 0.35f;
    private const float WheelNotchDistance = 140f;
    private const float RestingSpeed = 5f;

    private bool _isDragging;
    private float _draggedThisFrame;
    private Vector2 _reportedPosition;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which it has changed.</summary>
    public event Action<Vector2>? ValueChanged;

    public required RectTransform Content { get; init; }

    public bool IsVertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left or lower end and 1 the other; an overscroll goes beyond them.</summary>
    public Vector2 NormalizedPosition
    {
        get => AlongAxis(Travel > 0f ? Scrolled / Travel : 0f);
        set => Shift(Scrolled - value[Axis] * Travel);
    }

    private int Axis => IsVertical ? 1 : 0;

    private float Travel => MathF.Max((Content.Rect.Size - RectTransform.Rect.Size)[Axis], 0f);

    /// <summary>How far the view is from the content's left or lower end. Content that is too short rests by its pivot.</summary>
    private float Scrolled
    {
        get
        {
            var spare = Vector2.Max(RectTransform.Rect.Size - Content.Rect.Size, Vector2.Zero) * Content.Pivot;
            return (RectTransform.Rect.Min + spare - Content.LocalPosition.XY - Content.Rect.Min)[Axis];
        }
    }

    /// <summary>The shift that would bring the content back within its ends.</summary>
    private float Overscroll => Scrolled - Math.Clamp(Scrolled, 0f, Travel);

    public void OnBeginDrag(PointerEvent pointer) => _isDragging = true;

    public void OnDrag(PointerEvent pointer)
    {
        var step = pointer.Delta[Axis] * (Overscroll == 0f ? 1f : OverscrollResistance);
        _draggedThisFrame += step;
        Shift(step);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    // A notch is a push whose glide covers the notch's distance; the wheel turned toward the player reads on.
    void IWheelHandler.OnWheel(float notches) =>
        Velocity += AlongAxis(
            (IsVertical ? -notches : notches) * WheelNotchDistance * (1f - SpeedKeptPerFrame) / Time.UnscaledDeltaTime);

    void ILateUpdate.OnLateFrame()
    {
        if (_isDragging)
            Velocity = Vector2.Lerp(Velocity, AlongAxis(_draggedThisFrame / Time.UnscaledDeltaTime), SpeedSmoothing);
        else
            Glide();

        _draggedThisFrame = 0f;
        if (NormalizedPosition != _reportedPosition)
            ValueChanged?.Invoke(_reportedPosition = NormalizedPosition);
    }

    protected override void OnDisable() => (_isDragging, Velocity) = (false, Vector2.Zero);

    private void Glide()
    {
        var overscroll = Overscroll;
        Velocity *= overscroll == 0f ? SpeedKeptPerFrame : SpeedKeptPerOverscrollFrame;
        if (!Inertia || Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;

        Shift(Velocity[Axis] * Time.UnscaledDeltaTime + overscroll * (MathF.Abs(overscroll) < 0.5f ? 1f : SpringBackPerFrame));
    }

    private void Shift(float distance) => Content.AnchoredPosition += AlongAxis(distance);

    private Vector2 AlongAxis(float amount) => Vector2.Zero.WithElement(Axis, amount);
}
