namespace Ferrowind.Engine.Rendering;

/// <summary>Draws a fading band along the way that the object has come.</summary>
public sealed class TrailRenderer : Ribbon, ILateUpdate
{
    private const float PointSpacing = 0.3f;

    /// <summary>A move this long within one frame is a jump, which leaves no mark.</summary>
    private const float JumpDistance = 4f;

    private readonly List<(Vector3 Position, float Time)> _points = [];

    /// <summary>The seconds that a piece of the trail lasts.</summary>
    public float Lifetime { get; set; } = 1f;

    private protected override int PointCount => _points.Count;

    public void OnLateFrame()
    {
        while (_points.Count > 0 && Time.Scaled - _points[0].Time > Lifetime)
            _points.RemoveAt(0);

        var position = Transform.Position;
        var moved = _points.Count > 0 ? Vector3.Distance(_points[^1].Position, position) : PointSpacing;
        if (moved > JumpDistance)
            _points.Clear();

        if (moved >= PointSpacing)
            _points.Add((position, Time.Scaled));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _points.Clear();
    }

    private protected override Vector3 PointAt(int index) =>
        index == _points.Count - 1 ? Transform.PictureMatrix.Translation : _points[index].Position;

    private protected override Color ColorAt(int index) =>
        Color.White.WithAlpha(index == 0 ? 0f : Scalar.Clamp01(1f - (Time.Scaled - _points[index].Time) / Lifetime));
}
