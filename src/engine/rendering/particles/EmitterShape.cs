namespace Ferrowind.Engine.Rendering;

/// <summary>Where in the system's own space particles are born, and which way they fly.</summary>
public abstract record EmitterShape
{
    internal abstract (Vector3 Position, Vector3 Direction) Draw(Random random, float radius);

    /// <summary>A direction at most <paramref name="degrees"/> from +y, evenly spread.</summary>
    private protected static Vector3 AroundUp(Random random, float degrees)
    {
        var height = float.Lerp(1f, MathF.Cos(float.DegreesToRadians(degrees)), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return (new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1f - height * height, 0f))).AtHeight(height);
    }

    internal static Vector3 AnyDirection(Random random) => AroundUp(random, 180f);

    private static float Signed(Random random) => random.NextSingle() * 2f - 1f;

    /// <summary>From within the radius, outward.</summary>
    public sealed record Sphere : EmitterShape
    {
        internal override (Vector3, Vector3) Draw(Random random, float radius)
        {
            var direction = AnyDirection(random);
            return (direction * (radius * random.NextSingle()), direction);
        }
    }

    /// <summary>From a level disc of the radius, up to <paramref name="Angle"/> degrees from +y.</summary>
    public sealed record Cone(float Angle) : EmitterShape
    {
        internal override (Vector3, Vector3) Draw(Random random, float radius)
        {
            var direction = AroundUp(random, Angle);
            return ((direction.XZ.Normalized * (radius * MathF.Sqrt(random.NextSingle()))).AtHeight(0f), direction);
        }
    }

    /// <summary>From within a box that reaches <paramref name="Extents"/> × the radius each way, as a cone does.</summary>
    public sealed record Box(Vector3 Extents, float Angle = 0f) : EmitterShape
    {
        internal override (Vector3, Vector3) Draw(Random random, float radius) =>
            (new Vector3(Signed(random), Signed(random), Signed(random)) * Extents * radius, AroundUp(random, Angle));
    }

    /// <summary>From the mesh's vertices, away from its centre.</summary>
    public sealed record Vertices(Mesh Mesh) : EmitterShape
    {
        internal override (Vector3, Vector3) Draw(Random random, float radius)
        {
            var position = Mesh.VertexCount > 0 ? Mesh.Positions[random.Next(Mesh.VertexCount)] : Vector3.Zero;
            return (position, ((position - Mesh.Bounds.Center).Normalized + AnyDirection(random) * 0.5f).Normalized);
        }
    }
}
