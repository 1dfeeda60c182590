/*
 * Draws the pier and the bridge as two recipes for BuildingModels. Both are built from Planks,
 * which lays a deck of separate boards, and Pile, which reaches down below the water line. The
 * pier adds a lighthouse and a tilted chart, whose islands come from ChartIsland. Piles and boat
 * take their heights from WorldPlan.SeaLevel, so these models fit the water only when they stand
 * at y = 0.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.World;

/// <summary>What is built of planks on piles: the pier with its chart and lighthouse, and the bridge.</summary>
internal static class Waterfront
{
    /// <summary>
    /// The jetty's piles are mirrored inside a frame at x = -0.9, so they straddle the jetty's own
    /// middle and not the pier's.
    /// </summary>
    public static void DrawPier(MeshBuilder b) => b
        .Planks(new(0f, 0.1f, 0f), 6f, 5f, 8)
        .Planks(new(-0.9f, 0.1f, -4.4f), 2f, 3.8f, 6)
        .Mirrored(b => b.Row(new(2.85f, 0f, -2.3f), new(2.85f, 0f, 2.3f), 3, (b, _) => b.Pile(0.7f)))
        .At(new(-0.9f, 0f, -6.1f), b => b.Mirrored(b => b.At(new(0.95f, 0f, 0f), b => b.Pile(0.7f))))
        .At(new(1.7f, WorldPlan.SeaLevel + 0.1f, -5.8f), new(0f, 172f, 0f), b => b.Boat())
        .At(new(-0.85f, 0.2f, -0.4f), Chart)
        .At(new(1.85f, 0.2f, 1.2f), Lighthouse)
        .At(new(2.1f, 0.2f, -1.5f), Vector3.Zero, 0.75f, b => b.Barrel(Wood))
        .At(new(1.1f, 0.33f, -1.85f), new(90f, 0f, 0f), b => b.Lifebelt());

    /// <summary>
    /// The nails use the boards' count and spacing: 12 / 15 = 0.8, with the outermost at 5.6.
    /// Change the deck's length or count and the nails must follow. The rails at 5.25 stand clear
    /// of the drivable strip, which ends at 4.6.
    /// </summary>
    public static void DrawBridge(MeshBuilder b) => b
        .Planks(new(0f, -0.08f, 0f), 10.8f, 12f, 15)
        .Mirrored(b => b
            .Block(new(4.6f, -0.4f, 0f), new(0.5f, 0.5f, 12f), Bark)
            .Row(new(5.25f, 0f, -5.6f), new(5.25f, 0f, 5.6f), 5, (b, _) => b.Pile(1.35f))
            .Box(new(5.25f, 1.05f, 0f), new(0.26f, 0.2f, 11.2f), Red)
            .Box(new(5.25f, 0.55f, 0f), new(0.18f, 0.16f, 11.2f), Cream)
            .At(new(5.05f, 0.7f, 0f), new(0f, 90f, 0f), b => b.Lifebelt())
            .Row(new(4.6f, 0.02f, -5.6f), new(4.6f, 0.02f, 5.6f), 15, (b, _) => b
                .Cone(Vector3.Zero, Vector3.Up * 0.03f, 0.08f, Slate, 5, 0.05f)));

    private static MeshBuilder Planks(this MeshBuilder b, Vector3 center, float width, float length, int count)
    {
        var pitch = length / count;
        // The end boards' centres lie half a pitch inside the deck: 2.1875 from the middle for 8
        // boards over a length of 5.
        var outermost = Vector3.Forward * (length - pitch) / 2f;

        // The dark block lies 0.025 below the boards' surface and shows through the gaps of 0.03.
        // Remainders of the index stand in for chance, so the deck comes out the same each time:
        // boards shift by -0.06, 0 and 0.06 in turn, and their tint goes 0, 0.11, 0.44, 0.44,
        // 0.11.
        return b
            .Block(center - Vector3.Up * 0.02f, new(width - 0.4f, 0.21f, length - 0.1f), Bark)
            .Row(center - outermost, center + outermost, count, (b, i) => b
                .Box(new(i * 7 % 3 * 0.06f - 0.06f, 0f, 0f), new(width, 0.22f, pitch - 0.03f),
                    Color.Lerp(Timber, Sand, i * i % 5 * 0.11f), 0.04f));
    }

    /// <summary>
    /// The foot ends 0.2 below sea level, out of sight under the water.
    /// </summary>
    private static MeshBuilder Pile(this MeshBuilder b, float top) => b
        .Cylinder(new(0f, WorldPlan.SeaLevel - 0.2f, 0f), new(0f, top, 0f), 0.26f, ((Coat)Wood).Capped(Sand), 8, 0.05f)
        .Cylinder(new(0f, top - 0.42f, 0f), new(0f, top - 0.2f, 0f), 0.3f, Cream, 8);

    /// <summary>
    /// Eleven points make ten sections, each with its own colour; the yellow one is the lamp room
    /// from y = 3.25 to 3.95. A point added here needs a colour too, or those above it shift. The
    /// railing's posts end at 3.55, where the ring lies.
    /// </summary>
    private static void Lighthouse(MeshBuilder b) => b
        .Lathe(Vector3.Zero, [new(0.9f, 0f), new(0.82f, 0.75f), new(0.74f, 1.5f), new(0.66f, 2.25f), new(0.58f, 3f),
            new(0.85f, 3.1f), new(0.85f, 3.25f), new(0.46f, 3.25f), new(0.46f, 3.95f), new(0.68f, 3.95f), new(0.1f, 4.55f)],
            Coat.Bands(Red, Snow, Red, Snow, Navy, Navy, Navy, Yellow, Red, Red), 14)
        .Sphere(new(0f, 4.62f, 0f), 0.15f, Gold, 6)
        .Torus(new(0f, 3.55f, 0f), Vector3.Up, 0.8f, 0.04f, Snow, 12)
        .Around(Vector3.Up, 6, (b, _) => b.Block(new(0.8f, 3.4f, 0f), new(0.06f, 0.3f, 0.06f), Snow))
        .Box(new(0f, 0.45f, -0.82f), new(0.48f, 0.9f, 0.2f), Navy, 0.07f)
        .Sphere(new(0f, 1.9f, -0.62f), 0.17f, Tint, 8);

    /// <summary>
    /// Everything on the chart sits a little further toward -z than the sheet's face at -0.075. The
    /// cross marks the third island and shares its x and y. Its second bar has width and height
    /// swapped, because the half turn from Around would leave an equal bar lying on the first.
    /// </summary>
    private static void Chart(MeshBuilder b) => b
        .Mirrored(b => b.Beam(new(1.35f, 0f, 0.6f), new(1.35f, 2.2f, 0.6f), 0.2f, Bark)
            .Beam(new(1.35f, 0f, -0.8f), new(1.35f, 1f, -0.2f), 0.2f, Bark))
        .At(new(0f, 1.7f, 0f), new(35f, 0f, 0f), b => b
            .Block(Vector3.Zero, new(3.3f, 2.4f, 0.12f), Cream)
            .Block(Vector3.Zero, new(2.95f, 2.1f, 0.15f), Sky)
            .Mirrored(b => b.Cylinder(new(1.68f, -1.3f, 0f), new(1.68f, 1.3f, 0f), 0.17f, Sand, 8, 0.04f))
            .ChartIsland(new(-0.9f, -0.5f, -0.09f), 0.45f).ChartIsland(new(-0.35f, 0.6f, -0.09f), 0.32f)
            .ChartIsland(new(0.85f, 0.35f, -0.09f), 0.52f)
            .Row(new(-0.4f, -0.6f, -0.09f), new(0.5f, -0.25f, -0.09f), 5, (b, _) => b
                .Extrude(Vector3.Zero, Outlines.Circle(0.06f, 6), 0.04f, Snow))
            .At(new(0.85f, 0.35f, -0.16f), new(0f, 0f, 45f), b => b.Around(Vector3.Forward, 2, (b, i) => b
                .Block(Vector3.Zero, i == 0 ? new(0.6f, 0.14f, 0.06f) : new(0.14f, 0.6f, 0.06f), Red)))
            .Extrude(new(1.1f, -0.7f, -0.09f), Outlines.Star(4, 0.28f, 0.08f), 0.04f, Navy));

    private static MeshBuilder ChartIsland(this MeshBuilder b, Vector3 at, float radius)
    {
        // The sine repeats every four points, which gives three bulges of 14 percent around the
        // shore. The island's x shifts the phase, so islands differ in shape.
        Vector2[] shore = [.. Enumerable.Range(0, 12)
            .Select(i => Outlines.Polar(i * 30f, radius * (1f + 0.14f * MathF.Sin(i * MathF.PI / 2f + at.X * 4f))))];
        // The green inland is the same shore at three quarters of the size, and thicker, so that
        // it rises out of the sand.
        return b.Extrude(at, shore, 0.04f, Sand).Extrude(at, Outlines.Scaled(0.75f, shore), 0.09f, Green);
    }
}
