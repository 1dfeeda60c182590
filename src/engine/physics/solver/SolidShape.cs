using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ferrowind.Engine.Physics;

/// <summary>A collider as the solver sees it, in the frame of the solver's body.</summary>
internal sealed class SolidShape(Collider collider, RoundedBox box) : RigidBodyShape
{
    public Collider Collider => collider;

    public RoundedBox Box => box;

    public override void SupportMap(in JVector direction, out JVector result) => box.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => box.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox bounds)
    {
        Quaternion rotation = orientation;
        var placed = box with { Center = (Vector3)position + rotation.Rotate(box.Center), Rotation = rotation * box.Rotation };
        var (min, max) = placed.Bounds;
        bounds = new JBoundingBox(min, max);
    }
}
