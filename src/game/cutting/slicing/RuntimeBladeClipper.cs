using Clipper2Lib;

namespace Ferrowind.Game.Cutting;

/// <summary>Cuts the ground that the blade has swept out of one slab. Points are world x and z.</summary>
public interface RuntimeBladeClipper : IClip
{
    void StartTouch(Vector2 worldPoint);

    void Drag(Vector2 worldPoint);
}

public sealed class RuntimeBladeClipperImpl(DestructibleTerrain slab, CutPoints points, RuntimeBladeClipperSettings settings)
    : RuntimeBladeClipper
{
    /// <summary>A blade further than this from the slab cannot reach it.</summary>
    private static readonly Vector2 Reach = new(10f);

    private readonly Path64 _vertices = [];
    private Vector2 _currentTouchPoint;
    private Vector2 _previousTouchPoint;

    public void StartTouch(Vector2 worldPoint)
    {
        _currentTouchPoint = _previousTouchPoint = worldPoint - slab.GetPositionOffset;
        Cut();
    }

    public void Drag(Vector2 worldPoint)
    {
        if (Vector2.LessThanAny(worldPoint, slab.GetPositionOffset - Reach)
            || Vector2.GreaterThanAny(worldPoint, slab.GetBoundsMaxPoint + Reach))
            return;

        _currentTouchPoint = worldPoint - slab.GetPositionOffset;
        if ((_currentTouchPoint - _previousTouchPoint).LengthSquared() > settings.TouchMoveDistance * settings.TouchMoveDistance)
            Cut();
    }

    public ClipBounds GetBounds() =>
        new(_currentTouchPoint - new Vector2(settings.Radius), _currentTouchPoint + new Vector2(settings.Radius));

    public Path64 GetVertices() => _vertices;

    public bool CheckBlockOverlapping(Vector2 blockCenter, float blockSize) =>
        Vector2.LessThanAll(Vector2.Abs(_currentTouchPoint - blockCenter), new Vector2(settings.Radius + blockSize * 0.5f));

    private void Cut()
    {
        _vertices.Clear();
        _vertices.AddRange(
            Corner(points.LeftTop, _previousTouchPoint),
            Corner(points.RightTop, _previousTouchPoint),
            Corner(points.RightDown, _currentTouchPoint),
            Corner(points.LeftDown, _currentTouchPoint));

        slab.ExecuteClip(this);
        _previousTouchPoint = _currentTouchPoint;
    }

    /// <summary>
    /// The cut point mirrored through its row and moved back: the rear pair lands on the row's line, the front pair behind it.
    /// </summary>
    private static Point64 Corner(Transform point, Vector2 touchPoint)
    {
        var row = point.Parent!;
        return (touchPoint + (row.Position - point.Position - row.Forward * CutPoints.ShiftFrontPoint).XZ).ToVector2i();
    }

    public sealed class Factory(RuntimeBladeClipperSettings settings)
    {
        public RuntimeBladeClipper Create(DestructibleTerrain slab, CutPoints points) =>
            new RuntimeBladeClipperImpl(slab, points, settings);
    }
}
