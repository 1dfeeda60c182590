/*
 * Adds drawing methods for scenery to MeshBuilder, from palms and rocks to a boat. Each one draws
 * into the builder it is called on and returns a builder, so calls can be chained or used inside
 * another recipe, as Boat does with Lifebelt. Frond serves the palm and the flowers, and Gunwale
 * supplies the boat's hull outlines. Where Coat.Bands colours a lathe or loft, one colour goes to
 * each gap between neighbouring rows, so adding a row calls for another colour.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Props;

/// <summary>The recipes behind <see cref="SceneryModels"/>, which buildings use too.</summary>
internal static class Scenery
{
    extension(MeshBuilder builder)
    {
        public MeshBuilder Palm(float height, float lean)
        {
            const int Joints = 6;
            // The sideways shift grows with the square of the share, so the trunk leaves the
            // ground upright: with a lean of 1 it is 0.25 off at half height.
            Vector3 Trunk(float share) => new(lean * share * share, height * share, 0f);

            // i is a float because i / Joints would otherwise be an integer division and give 0.
            // Each joint runs a tenth of its length past the start of the next, which leaves no
            // gap, and widens towards its top.
            for (var i = 0f; i < Joints; i++)
                builder.Cone(Trunk(i / Joints), Trunk((i + 1.1f) / Joints), 0.25f - i * 0.018f,
                    i % 2 == 0 ? Wood : Timber, 7, 0.34f - i * 0.02f);

            // The lime fronds are turned by 30 degrees to fall between the six large ones, which
            // stand 60 degrees apart.
            return builder.At(Trunk(1f), b => b
                .Around(Vector3.Up, 3, (b, _) => b.Sphere(new(0.3f, -0.2f, 0f), 0.23f, Bark, 6))
                .Around(Vector3.Up, 6, (b, i) => b.Frond(2.3f, 0.95f, i % 2 == 0 ? Green : Green.Darker(0.1f)))
                .At(new(0f, 0.08f, 0f), new(0f, 30f, 0f), b => b
                    .Around(Vector3.Up, 3, (b, _) => b.At(Vector3.Zero, new(-22f, 0f, 0f), b => b.Frond(1.7f, 0.5f, Lime)))));
        }

        public MeshBuilder Bush(Color leaves, Color berries) => builder
            .Sphere(new(0f, 0.55f, 0f), 0.72f, leaves, 8)
            .Around(Vector3.Up, 3, (b, i) => b
                .Sphere(new(0.62f, 0.34f, 0.1f), 0.46f + i * 0.04f, leaves.Darker(0.06f * i), 8)
                .Sphere(new(0.2f, 1.08f, 0.38f), 0.11f, berries, 5)
                .Sphere(new(0.85f, 0.72f, 0.1f), 0.11f, berries, 5));

        // A single rock sits in the centre; several stand 0.6 out. Each is 0.27 smaller in scale
        // than the one before, so the scale stays positive up to four rocks, the fourth being
        // 0.19. The remainder term varies the corner radius between 0.85, 0.97 and 1.09 of the
        // row's, with the same result for the same count.
        public MeshBuilder Rocks(int count) => builder.Faceted(b => b.Around(Vector3.Up, count, (b, i) => b
            .At(new(count == 1 ? 0f : 0.6f, 0f, 0f), new(0f, i * 70f + count * 40f, 0f), 1f - i * 0.27f, b => b.Loft(
                ((Vector2[])[new(0.85f, -0.15f), new(1f, 0.4f), new(0.72f, 0.95f), new(0.3f, 1.2f)])
                    .Select((row, level) => Enumerable.Range(0, 6)
                    .Select(corner => Outlines.Polar(corner * 60f + level * 9f,
                        row.X * (0.85f + (corner * 5 + count) % 3 * 0.12f)).AtHeight(row.Y))),
                Coat.Bands(Stone.Darker(0.1f), Stone, Stone.Lighter(0.2f))))));

        public MeshBuilder Flowers(Color petals) => builder.Around(Vector3.Up, 3, (b, i) => b
            .At(new(0f, 0f, 0.15f), new(-15f, 60f, 0f), b => b.Frond(0.6f, 0.05f, Green))
            .Cylinder(new(0.2f, 0f, 0f), new(0.36f, 0.4f + i * 0.14f, 0f), 0.03f, Green, 4)
            .At(new(0.36f, 0.42f + i * 0.14f, 0f), new(0f, 0f, -15f), b => b
                .Slab(Vector3.Zero, Outlines.Gear(5, 0.28f, 0.12f), 0.04f, petals)
                .Dome(Vector3.Zero, new(0.1f), Yellow, 6)));

        public MeshBuilder Barrel(Color paint) => builder.Lathe(
            Vector3.Zero,
            [new(0.4f, 0f), new(0.47f, 0.22f), new(0.5f, 0.34f), new(0.52f, 0.58f), new(0.5f, 0.82f), new(0.47f, 0.94f),
                new(0.41f, 1.16f), new(0.35f, 1.16f), new(0.34f, 1.1f)],
            Coat.Bands(paint, Chrome, paint, paint, Chrome, paint, paint.Lighter(0.3f), paint), 10);

        public MeshBuilder Crate() => builder
            .Block(new(0f, 0.55f, 0f), new(1f), Timber)
            .Beam(new(-0.45f, 1.02f, -0.45f), new(0.45f, 1.02f, 0.45f), 0.14f, Wood)
            .Around(Vector3.Up, 4, (b, _) => b
                .Block(new(0.48f, 0.56f, 0.48f), new(0.18f, 1.13f, 0.18f), Wood)
                .Row(new(0f, 0.08f, 0.48f), new(0f, 1.03f, 0.48f), 2, (b, _) => b
                    .Block(Vector3.Zero, new(0.9f, 0.16f, 0.16f), Wood))
                .Beam(new(-0.42f, 0.12f, 0.47f), new(0.42f, 1f, 0.47f), 0.13f, Wood));

        // The tilt covers the pole and the canopy, not the mat or the ball. The six slats are 0.3
        // deep and lie 0.3 apart, so they join into one striped mat.
        public MeshBuilder Parasol() => builder
            .At(Vector3.Zero, new(8f, 0f, 6f), b => b
                .Cylinder(Vector3.Zero, new(0f, 2.75f, 0f), 0.05f, Snow, 6)
                .Lathe(new(0f, 1.9f, 0f), [new(1.45f, 0f), new(1.42f, 0.14f), new(0.85f, 0.5f), new(0f, 0.72f)],
                    Coat.Stripes(Red, Snow)))
            .Row(new(0.6f, 0.03f, -1.7f), new(0.6f, 0.03f, -0.2f), 6, (b, i) => b
                .Block(Vector3.Zero, new(0.95f, 0.05f, 0.3f), i % 2 == 0 ? Sky : Snow))
            .Sphere(new(-0.75f, 0.3f, -1.2f), 0.3f, Coat.Stripes(Yellow, Yellow, Snow, Snow, Blue, Blue), 12);

        public MeshBuilder Buoy() => builder
            .Lathe(Vector3.Zero, [new(0.5f, -0.3f), new(0.68f, 0f), new(0.62f, 0.24f), new(0.36f, 0.32f), new(0.29f, 0.65f),
                new(0.22f, 0.95f), new(0.16f, 1.25f)], Coat.Bands(Red, Red, Red, Snow, Red, Snow), 10)
            .Sphere(new(0f, 1.38f, 0f), 0.19f, Yellow, 8);

        // The fifth band, between the heights 2.32 and 2.8, is the yellow lamp.
        public MeshBuilder LampPost() => builder
            .Lathe(Vector3.Zero, [new(0.28f, 0f), new(0.24f, 0.3f), new(0.09f, 0.5f), new(0.08f, 2.2f), new(0.22f, 2.32f),
                new(0.32f, 2.8f), new(0.44f, 2.8f), new(0.1f, 3.08f), new(0f, 3.25f)],
                Coat.Bands(Navy, Navy, Navy, Navy, Yellow, Navy, Navy, Gold), 8);

        // The hull rises to 0.6, steps inward at that height to form the rim, and drops to the
        // deck at 0.35. The two tinted blocks each reach 0.015 past one pair of opposite cabin
        // walls, which makes windows on four sides and leaves the corners white.
        public MeshBuilder Boat() => builder
            .Loft([Gunwale(-0.35f, 0.6f), Gunwale(0.15f, 0.9f), Gunwale(0.34f, 0.96f), Gunwale(0.6f, 1f), Gunwale(0.6f, 0.86f),
                Gunwale(0.35f, 0.82f)],
                Coat.Bands(Red, Snow, Blue, Snow, Timber))
            .Box(new(0f, 0.85f, -0.3f), new(1.05f, 1f, 1.15f), Snow, 0.08f)
            .Block(new(0f, 1.04f, -0.3f), new(1.08f, 0.34f, 0.8f), Tint)
            .Block(new(0f, 1.04f, -0.3f), new(0.76f, 0.34f, 1.18f), Tint)
            .Box(new(0f, 1.4f, -0.28f), new(1.3f, 0.14f, 1.45f), Red)
            .Lathe(new(0f, 1.45f, -0.45f), [new(0.22f, 0f), new(0.22f, 0.35f), new(0.23f, 0.55f)],
                Coat.Bands(Yellow, Charcoal), 8)
            .At(new(0f, 0.45f, 0.95f), new(90f, 0f, 0f), 0.8f, b => b.Lifebelt());

        /// <summary>Hangs on a wall that faces along z.</summary>
        public MeshBuilder Lifebelt() => builder.At(Vector3.Zero, new(90f, 0f, 0f), b => b
            .Torus(Vector3.Zero, Vector3.Up, 0.36f, 0.13f, Coat.Stripes(Red, Red, Snow, Snow)));

        /// <summary>A creased leaf along +z that rises and then droops.</summary>
        private MeshBuilder Frond(float length, float droop, Color color) => builder.Loft(Enumerable.Range(0, 6).Select(i =>
        {
            // The sine starts above 0 and ends at 0, so the leaf has some width at its base and a
            // pointed tip. For a length of 2.3 and a droop of 0.95, the spine is about 0.34 high
            // at a share of 0.4 and ends at -0.95.
            var share = i / 5f;
            var width = length * 0.22f * MathF.Sin(MathF.PI * (0.08f + 0.92f * share));
            var spine = new Vector3(0f, length * 0.9f * share * (1f - share) - droop * share * share, length * share);
            return (Vector3[])[spine + new Vector3(-width, -width * 0.4f, 0f), spine,
                spine + new Vector3(width, -width * 0.4f, 0f), spine - Vector3.Up * width * 0.3f];
        }), Coat.Stripes(color, color.Lighter(0.12f)));
    }

    /// <summary>
    /// The outline is scaled about the origin, so length and width shrink together: at 0.86 the bow
    /// moves from 2.2 back to about 1.89.
    /// </summary>
    private static IEnumerable<Vector3> Gunwale(float y, float scale) => Outlines
        .Symmetric([new(0f, 2.2f), new(0.6f, 1.45f), new(0.95f, 0.5f), new(1f, -0.7f), new(0.75f, -1.7f)])
        .Select(point => (point * scale).AtHeight(y));
}
