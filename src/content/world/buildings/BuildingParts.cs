/*
 * Adds shared pieces to MeshBuilder as extension members, so that a building's recipe can chain
 * them with the builder's own shapes. Each piece is placed by a point that its caller gives, and
 * returns the builder for the next call. Repeated pieces work out the centres of the first and
 * last copy and leave the spacing to Row, while the copy's index picks colour or offset.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.World;

/// <summary>The pieces that buildings share. Those that hang on a wall face -z.</summary>
internal static class BuildingParts
{
    extension(MeshBuilder builder)
    {
        // Reaches from y = -0.04 to y = 0.2, which is why the recipes stand their props at y =
        // 0.2.
        public MeshBuilder Plinth(Color color) => builder.Box(new(0f, 0.08f, 0f), new(6f, 0.24f, 5f), color, 0.09f);

        // Frame, glass and bars share one centre and differ in depth: 0.14, 0.17 and 0.2. Each
        // layer therefore stands 0.015 proud of the one before, on both faces, and none is hidden.
        public MeshBuilder Window(Vector3 at, Vector2 size, Color frame) => builder.At(at, b => b
            .Box(Vector3.Zero, new(size + new Vector2(0.2f), 0.14f), frame, 0.04f)
            .Block(Vector3.Zero, new(size, 0.17f), Glass)
            .Block(Vector3.Zero, new(0.07f, size.Y, 0.2f), frame)
            .Block(Vector3.Zero, new(size.X, 0.07f, 0.2f), frame));

        /// <summary>A window in each side wall of a house that is centred on x = 0.</summary>
        public MeshBuilder SideWindows(Vector3 right, Vector2 size, Color frame) =>
            builder.Mirrored(b => b.At(right, new(0f, 90f, 0f), b => b.Window(Vector3.Zero, size, frame)));

        /// <summary>A striped sunblind with a scalloped edge, hung from its top.</summary>
        public MeshBuilder Awning(Vector3 top, float width, int stripes, Color color)
        {
            var stripe = width / stripes;
            // Centres of the end stripes lie half a stripe inside the width. At 5.2 wide with 11
            // stripes, a stripe is 0.473 and the centres run from -2.364 to 2.364.
            var outermost = Vector3.Right * (width - stripe) / 2f;

            return builder.Row(top - outermost, top + outermost, stripes, (b, i) => b
                .Profile(Vector3.Zero, [new(0f, 0f), new(-0.85f, -0.38f), new(-0.85f, -0.5f), new(0f, -0.12f)], stripe,
                    i % 2 == 0 ? color : Snow)
                .Extrude(new(0f, -0.48f, -0.83f), Outlines.Arc(Vector2.Zero, stripe / 2f, 180f, 360f, 4), 0.05f,
                    i % 2 == 0 ? color : Snow));
        }

        /// <summary>Two slopes of overlapping boards, the ridge along x.</summary>
        public MeshBuilder TiledRoof(Vector3 ridge, float width, float slope, int rows, Color color) => builder.At(ridge, b => b
            .Cylinder(new(-width / 2f - 0.05f, 0.08f, 0f), new(width / 2f + 0.05f, 0.08f, 0f), 0.17f, color.Darker(0.2f), 8)
            .Around(Vector3.Up, 2, (b, _) => b.At(Vector3.Zero, new(30f, 0f, 0f), b => b
                .Row(new(0f, 0f, slope / rows / 2f), new(0f, 0f, slope - slope / rows / 2f), rows, (b, i) => b
                    .At(Vector3.Zero, new(-8f, 0f, 0f), b => b
                        .Box(Vector3.Zero, new(width, 0.16f, slope / rows + 0.1f), color.Lighter(i % 2 * 0.1f)))))));

        /// <summary>A round sign, leaning back toward the camera; the emblem is drawn on its face.</summary>
        public MeshBuilder Roundel(Vector3 center, float radius, Color color, Action<MeshBuilder> emblem) =>
            builder.At(center, new(22f, 0f, 0f), radius, b => b
            .Lathe(Vector3.Zero, -Vector3.Forward, [new(1f, -0.12f), new(1f, 0.12f), new(0.94f, 0.17f), new(0.84f, 0.17f),
                new(0.82f, 0.1f)], ((Coat)Snow).Capped(color), 18)
            .At(new(0f, 0f, -0.14f), emblem));

        // The section is given as depth, then height: (3.3, 0.3) makes a band 0.3 high that is
        // deep enough to wrap a body. An odd number of blocks ends in yellow on both sides.
        public MeshBuilder HazardStrip(Vector3 center, float width, int blocks, Vector2 section)
        {
            var outermost = Vector3.Right * (width - width / blocks) / 2f;
            return builder.Row(center - outermost, center + outermost, blocks, (b, i) => b
                .Block(Vector3.Zero, new(width / blocks, section.Y, section.X), i % 2 == 0 ? Yellow : Charcoal));
        }

        // The last centre is chosen so that tyres lie 0.29 apart: four of them run from 0.15 to
        // 1.02 above the foot. Odd ones shift by 0.06 to make the stack look uneven.
        public MeshBuilder Tyres(Vector3 foot, int count) =>
            builder.Row(foot + Vector3.Up * 0.15f, foot + Vector3.Up * (count * 0.29f - 0.14f), count,
            (b, i) => b.Torus(Vector3.Right * (i % 2 * 0.06f), Vector3.Up, 0.3f, 0.16f, Charcoal, 10));

        /// <summary>Little flags on a sagging line.</summary>
        public MeshBuilder Bunting(Vector3 from, Vector3 to, int flags)
        {
            Color[] colors = [Red, Yellow, Sky, Lime, Magenta];
            // Two points more than there are flags, for the ends of the line. Nine flags give
            // eleven points, at 0, 0.1 and so on up to 1.
            Vector3[] line = [.. Enumerable.Range(0, flags + 2).Select(i => Vector3.Arc(from, to, i / (flags + 1f), -0.35f))];

            // Starts at 1 and stops at the flag count, so both ends stay bare. The result of
            // Extrude can be dropped because shapes gather in the builder itself.
            for (var i = 1; i <= flags; i++)
                builder.Extrude(line[i], [new(-0.17f, 0f), new(0.17f, 0f), new(0f, -0.42f)], 0.03f, colors[i % colors.Length]);

            return builder.Tube(line, 0.025f, Snow, 4);
        }
    }
}
