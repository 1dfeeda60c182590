namespace Ferrowind.Engine.Physics;

/// <summary>A sphere that grows with the largest of its transform's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override RoundedBox Measure()
    {
        var scale = Scale;
        return InWorld(Center, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
