using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Modelling;

/// <summary>Figures that vehicles, props and buildings have in common. Each stands on the origin.</summary>
internal static class Ornaments
{
    extension(MeshBuilder builder)
    {
        public MeshBuilder Crown() => builder
            .Lathe(Vector3.Zero, [new(0.46f, 0f), new(0.48f, 0.12f), new(0.44f, 0.13f), new(0.48f, 0.3f)], Coat.Bands(Brass, Brass, Gold))
            .Dome(new(0f, 0.3f, 0f), new(0.42f, 0.26f, 0.42f), Crimson)
            .Sphere(new(0f, 0.62f, 0f), 0.1f, Gold, 6)
            .Around(Vector3.Up, 6, (b, _) => b.At(new(0f, 0.26f, 0.44f), new(16f, 0f, 0f), b => b
                .Extrude(Vector3.Zero, [new(-0.24f, 0f), new(0.24f, 0f), new(0f, 0.42f)], 0.07f, Gold)
                .Sphere(new(0f, 0.44f, 0f), 0.07f, Snow, 6)));

        /// <summary>A ribbed pumpkin of radius 1, with a lit face on its front and on its back.</summary>
        public MeshBuilder JackOLantern() => builder
            .Loft(Outlines.Arc(Vector2.Zero, 1f, -80f, 80f, 7).Select(row => Enumerable.Range(0, 30).Select(i => Outlines
                .Polar(i * 12f + 6f, row.X * (i % 3 == 0 ? 0.9f : 1f)).AtHeight(0.74f + row.Y * 0.76f))),
                Coat.Stripes(Orange.Darker(0.08f), Orange.Lighter(0.08f), Orange))
            .Around(Vector3.Up, 2, (b, _) => b
                .Mirrored(b => b.At(new(0.33f, 1.02f, 0.8f), new(-28f, 22f, 0f), b => b
                    .Carving([new(-0.2f, -0.14f), new(0.2f, -0.12f), new(0.06f, 0.2f)]))
                    .At(new(0.22f, 0.64f, 0.89f), new(4f, 15f, 0f), b => b
                    .Carving([new(-0.24f, 0.04f), new(-0.1f, -0.04f), new(0.04f, 0.06f), new(0.36f, 0.16f), new(0.2f, -0.12f), new(0.02f, -0.2f),
                        new(-0.24f, -0.24f)]))));

        private MeshBuilder Carving(Vector2[] outline) => builder
            .Extrude(Vector3.Zero, Outlines.Inset(outline, -0.035f), 0.2f, Bark)
            .Extrude(new(0f, 0f, 0.02f), outline, 0.2f, Lamplight);
    }
}
