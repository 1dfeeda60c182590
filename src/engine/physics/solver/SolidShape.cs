using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ferrowind.Engine.Physics;

/// <summary>A collider as the solver sees it, in the frame of the solver's body.</summary>
internal sealed class SolidShape(Collider collider, RoundedBox box) : RigidBodyShape
{
    // The solver asks for support points dozens of times per contact, and nearly every shape is a box along its body's axes.
    private readonly bool _isPlainBox = box.Radius == 0f && box.Rotation.AsVector4().AsVector3().IsNear(Vector3.Zero);

    public Collider Collider => collider;

    public RoundedBox Box => box;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (_isPlainBox)
            result = box.Center + Vector3.CopySign(box.Extents, direction);
        else
            box.SupportMap(direction, out result);
    }

    public override void GetCenter(out JVector point) => box.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox bounds)
    {
        Quaternion rotation = orientation;
        var placed = box with { Center = (Vector3)position + rotation.Rotate(box.Center), Rotation = rotation * box.Rotation };
        var (min, max) = placed.Bounds;
        bounds = new JBoundingBox(min, max);
    }
}
