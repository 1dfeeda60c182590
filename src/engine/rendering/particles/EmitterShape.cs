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

    /// <summary>From anywhere on the mesh's triangles, away from its centre.</summary>
    public sealed record Surface(Mesh Mesh) : EmitterShape
    {
        private const int Candidates = 4;

        internal override (Vector3, Vector3) Draw(Random random, float radius)
        {
            var position = AnyPoint(random);
            return (position, ((position - Mesh.Bounds.Center).Normalized + AnyDirection(random) * 0.5f).Normalized);
        }

        private Vector3 AnyPoint(Random random)
        {
            var triangles = Mesh.GetTriangles(random.Next(Mesh.SubMeshCount));
            if (triangles.IsEmpty)
                return Mesh.Bounds.Center;

            // Among a few candidates, each wins in proportion to its area.
            var (point, areaSoFar) = (Mesh.Bounds.Center, 0f);
            for (var i = 0; i < Candidates; i++)
            {
                var first = random.Next(triangles.Length / 3) * 3;
                var (a, b, c) =
                    (Mesh.Positions[triangles[first]], Mesh.Positions[triangles[first + 1]], Mesh.Positions[triangles[first + 2]]);
                var area = Vector3.Cross(b - a, c - a).Length();
                areaSoFar += area;
                if (random.NextSingle() * areaSoFar <= area)
                    point = Vector3.Lerp(a, Vector3.Lerp(b, c, random.NextSingle()), MathF.Sqrt(random.NextSingle()));
            }

            return point;
        }
    }
}
