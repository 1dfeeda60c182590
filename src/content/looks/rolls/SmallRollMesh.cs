namespace Ferrowind.Content.Looks;

/// <summary>A collectable roll along x. Thousands are drawn at once, so its spiral is only a ribbon laid on each end.</summary>
internal static class SmallRollMesh
{
    private const int Sides = 8;
    private const int SpiralSegments = 11;
    private const float HalfLength = CollectableTemplate.Size / 2f;
    private const float Radius = 0.27f;
    private const float SpiralWidth = 0.05f;

    private static readonly Color SpiralShade = new(0.55f, 0.42f, 0.45f);

    /// <summary>The piece of the roll's texture that wraps the barrel.</summary>
    private static readonly Vector2 Wrapper = new(0.12f, 0.6f);

    public static Mesh Shared { get; } = MeshBuilder.Model(builder => builder
        .Around(Vector3.UnitX, Sides, (b, side) => b.Quad(
            Rim(-HalfLength, 0, Radius), Rim(-HalfLength, 1, Radius), Rim(HalfLength, 1, Radius), Rim(HalfLength, 0, Radius),
            Color.White, Wrapper * new Vector2(1f, side / (float)Sides), Wrapper * new Vector2(2f, (side + 1f) / Sides)))
        .Mirrored(AddEnd));

    /// <summary>The ends sample the texture's corner, which has the colour of the layer's inside.</summary>
    private static void AddEnd(MeshBuilder builder)
    {
        for (var i = 1; i < Sides - 1; i += 2)
            Flat(Color.White, Rim(HalfLength, 0, Radius), Rim(HalfLength, i, Radius), Rim(HalfLength, i + 1, Radius),
                Rim(HalfLength, i + 2, Radius));

        for (var i = 0; i < SpiralSegments; i++)
            Flat(SpiralShade, Spiral(i, 0f), Spiral(i, SpiralWidth), Spiral(i + 1, SpiralWidth), Spiral(i + 1, 0f));

        void Flat(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
            builder.Quad(a, b, c, d, color, Vector2.Zero, Vector2.Zero);
    }

    private static Vector3 Spiral(int step, float outward) =>
        Rim(HalfLength + 0.006f, step, float.Lerp(0.02f, Radius - SpiralWidth, step / (float)SpiralSegments) + outward);

    private static Vector3 Rim(float x, int step, float radius)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * step / Sides);
        return new Vector3(x, cos * radius, sin * radius);
    }
}
