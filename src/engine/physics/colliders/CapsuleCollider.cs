namespace Ferrowind.Engine.Physics;

/// <summary>A cylinder with round ends along one of its transform's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. A capsule no longer than it is thick is a sphere.</summary>
    public float Length { get; set => Change(ref field, value); } = 1f;

    /// <summary>The unit vector of x, y or z.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.UnitY;

    private protected override RoundedBox Measure()
    {
        var scale = Scale;
        var across = scale * (Vector3.One - Axis);
        var radius = MathF.Abs(Radius) * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        return InWorld(Center, Axis * MathF.Max(Length * 0.5f * Vector3.Dot(scale, Axis) - radius, 0f), radius);
    }
}
