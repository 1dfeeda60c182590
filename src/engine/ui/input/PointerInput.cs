namespace Ferrowind.Engine.Ui;

/// <summary>
/// The one finger. Its source reports at any time, in screen coordinates; the widgets hear of it when the next frame begins.
/// </summary>
public sealed class PointerInput
{
    private const float DragThreshold = 14f;

    private readonly UiSystem _ui;
    private readonly Queue<(Vector2 Position, bool IsDown, float Notches)> _reports = new();
    private Vector2 _pressPosition;
    private SceneObject? _pressed;
    private SceneObject? _clicked;
    private SceneObject? _dragged;
    private bool _isDragging;

    internal PointerInput(UiSystem ui) => _ui = ui;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether the wheel has turned in this frame.</summary>
    public bool WheelTurned { get; private set; }

    /// <param name="position">May lie outside the screen while a drag goes on.</param>
    /// <param name="isDown">Whether the finger touches.</param>
    /// <param name="wheelNotches">How far the wheel has turned since the last report.</param>
    public void Report(Vector2 position, bool isDown, float wheelNotches = 0f) => _reports.Enqueue((position, isDown, wheelNotches));

    /// <summary>
    /// Passes the reports on up to the next press or release. The rest wait for the next frame, so that a press and its
    /// release reach the widgets in frames of their own, however short the click was.
    /// </summary>
    internal void Dispatch()
    {
        WheelTurned = false;
        for (var changed = false; !changed && _reports.TryDequeue(out var report);)
        {
            var pointer = new PointerEvent(report.Position, report.Position - Position);
            var wasDown = IsDown;
            (Position, IsDown) = (report.Position, report.IsDown);

            if (wasDown && pointer.Delta != Vector2.Zero)
                Move(pointer);

            if (IsDown && !wasDown)
                Press(pointer);
            else if (wasDown && !IsDown)
                Release(pointer);

            changed = IsDown != wasDown;
            if (report.Notches != 0f)
            {
                WheelTurned = true;
                var scrolled = Receiver<IWheelHandler>(_ui.HitTest(Position));
                Send<IWheelHandler, float>(scrolled, report.Notches, static (handler, notches) => handler.OnWheel(notches));
            }
        }
    }

    private static SceneObject? Receiver<T>(SceneObject? hit)
    {
        for (var widget = hit; widget is not null; widget = widget.Transform.Parent?.SceneObject)
        {
            foreach (var component in widget.Components)
            {
                if (component is T && component.IsActiveAndEnabled)
                    return widget;
            }
        }

        return null;
    }

    private static void Send<T, TEvent>(SceneObject? widget, TEvent argument, Action<T, TEvent> call)
    {
        for (var i = 0; widget is not null && i < widget.Components.Length; i++)
        {
            if (widget.Components[i] is T handler && widget.Components[i].IsActiveAndEnabled)
                Guarded.Call((call, handler, argument), static sent => sent.call(sent.handler, sent.argument));
        }
    }

    private void Press(PointerEvent pointer)
    {
        var hit = _ui.HitTest(Position);
        (_pressed, _clicked, _dragged) = (Receiver<IPressHandler>(hit), Receiver<IClickHandler>(hit), Receiver<IDragHandler>(hit));
        (_pressPosition, _isDragging) = (Position, false);
        Send<IPressHandler, PointerEvent>(_pressed, pointer, static (handler, e) => handler.OnPress(e));
    }

    private void Move(PointerEvent pointer)
    {
        if (!_isDragging && _dragged is not null && Vector2.Distance(Position, _pressPosition) >= DragThreshold)
        {
            // The drag counts its whole way from the press: the threshold only tells a drag from a click.
            pointer = pointer with { Delta = Position - _pressPosition };
            (_isDragging, _clicked) = (true, null);
            if (_pressed != _dragged)
                EndPress(pointer);
            Send<IDragHandler, PointerEvent>(_dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }

        if (_isDragging)
            Send<IDragHandler, PointerEvent>(_dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(PointerEvent pointer)
    {
        EndPress(pointer);

        if (_isDragging)
            Send<IDragHandler, PointerEvent>(_dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        else if (Receiver<IClickHandler>(_ui.HitTest(Position)) == _clicked)
            Send<IClickHandler, PointerEvent>(_clicked, pointer, static (handler, e) => handler.OnClick(e));

        (_clicked, _dragged, _isDragging) = (null, null, false);
    }

    private void EndPress(PointerEvent pointer)
    {
        Send<IPressHandler, PointerEvent>(_pressed, pointer, static (handler, e) => handler.OnRelease(e));
        _pressed = null;
    }
}
