using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ferrowind.Engine.Physics;

/// <summary>
/// A turned box grown by a radius: every convex collider in one form. A sphere has no extents, a capsule extends along one axis.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    /// <summary>Half the size along the box's own axes, rounding included.</summary>
    public Vector3 Reach => Extents + new Vector3(Radius);

    public Bounds Bounds
    {
        get
        {
            var turned = new Bounds(-Extents, Extents).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            var reach = turned.Max + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    public bool Overlaps<T>(in T other) where T : ISupportMappable =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(direction);
        var point = Center + Rotation.Rotate(Vector3.CopySign(Extents, local));
        result = Radius > 0f && local.LengthSquared() > float.Epsilon ? point + Vector3.Normalize(direction) * Radius : point;
    }

    public void GetCenter(out JVector point) => point = Center;
}
