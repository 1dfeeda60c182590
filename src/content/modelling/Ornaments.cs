using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Modelling;

/// <summary>Figures that vehicles, props and buildings have in common. Each stands on the origin.</summary>
internal static class Ornaments
{
    private const float PumpkinSquash = 0.76f;

    extension(MeshBuilder builder)
    {
        public MeshBuilder Crown() => builder
            .Lathe(Vector3.Zero, [new(0.46f, 0f), new(0.48f, 0.12f), new(0.44f, 0.13f), new(0.48f, 0.3f)],
                Coat.Bands(Brass, Brass, Gold))
            .Dome(new(0f, 0.3f, 0f), new(0.42f, 0.26f, 0.42f), Crimson)
            .Sphere(new(0f, 0.62f, 0f), 0.1f, Gold, 6)
            .Around(Vector3.Up, 6, (b, _) => b.At(new(0f, 0.26f, 0.44f), new(16f, 0f, 0f), b => b
                .Extrude(Vector3.Zero, [new(-0.24f, 0f), new(0.24f, 0f), new(0f, 0.42f)], 0.07f, Gold)
                .Sphere(new(0f, 0.44f, 0f), 0.07f, Snow, 6)));

        /// <summary>A ribbed pumpkin of radius 1, with a carved face on its front and on its back.</summary>
        public MeshBuilder JackOLantern() => builder
            .Loft(Outlines.Arc(Vector2.Zero, 1f, -80f, 80f, 7).Select(row => Enumerable.Range(0, 30).Select(i => Outlines
                .Polar(i * 12f + 6f, row.X * (i % 3 == 0 ? 0.9f : 1f)).AtHeight((1f + row.Y) * PumpkinSquash))),
                Coat.Stripes(Orange.Darker(0.08f), Orange.Lighter(0.08f), Orange))
            .Around(Vector3.Up, 2, (b, _) => b
                .Mirrored(b => b.Carving(Eye, Char, 1.01f).Carving(Outlines.Inset(Eye, 0.04f), Yellow, 1.025f))
                .Loft(Enumerable.Range(-4, 9).Select(Grin), Char));

        private MeshBuilder Carving(Vector2[] outline, Color color, float radius) =>
            builder.Loft([outline.Select(point => OnPumpkin(point, 0.8f)), outline.Select(point => OnPumpkin(point, radius))],
                color);
    }

    private static Color Char => Bark.Darker(0.6f);

    private static Vector2[] Eye => [new(0.1f, 0.3f), new(0.56f, 0.33f), new(0.38f, 0.66f)];

    /// <summary>One upright slice of the mouth; every other one is pinched by a tooth.</summary>
    private static Vector3[] Grin(int slice)
    {
        var x = slice * 0.15f;
        var middle = x * x * 0.55f - 0.06f;
        var gape = 0.2f - x * x * 0.54f;
        var (lower, upper) = (new Vector2(x, middle - gape), new Vector2(x, middle + gape * (slice % 2 == 0 ? 1f : 0.2f)));
        return [OnPumpkin(lower, 0.8f), OnPumpkin(lower, 1.02f), OnPumpkin(upper, 1.02f), OnPumpkin(upper, 0.8f)];
    }

    /// <summary>Wraps a point of the face, seen from the front, round the pumpkin.</summary>
    private static Vector3 OnPumpkin(Vector2 point, float radius) =>
        new Vector3(point.X, point.Y * PumpkinSquash,
            MathF.Sqrt(1f - point.LengthSquared())) * radius + Vector3.Up * PumpkinSquash;
}
