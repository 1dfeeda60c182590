namespace Ferrowind.Engine.Rendering;

/// <summary>The space that a view sees, for culling.</summary>
internal readonly struct Frustum
{
    // The sides' plane equations, one side to a lane, so that all four are tested at once.
    private readonly Vector4 _x;
    private readonly Vector4 _y;
    private readonly Vector4 _z;
    private readonly Vector4 _w;
    private readonly Vector4 _far;

    public Frustum(in View view)
    {
        var clip = Matrix4x4.Transpose(view.WorldToClip);
        var sides = Matrix4x4.Transpose(Matrix4x4.Create(clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y));
        (_x, _y, _z, _w) = (sides.X, sides.Y, sides.Z, sides.W);
        _far = clip.W - clip.Z;
    }

    public bool Touches(Vector3 center, Vector3 extents)
    {
        var distance = _x * center.X + _y * center.Y + _z * center.Z + _w;
        var reach = Vector4.Abs(_x) * extents.X + Vector4.Abs(_y) * extents.Y + Vector4.Abs(_z) * extents.Z;
        if (!Vector4.GreaterThanOrEqualAll(distance + reach, Vector4.Zero))
            return false;

        var far = _far.AsVector3();
        return Vector3.Dot(far, center) + _far.W + Vector3.Dot(Vector3.Abs(far), extents) >= 0f;
    }
}
