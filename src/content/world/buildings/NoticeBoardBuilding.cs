/*
 * Draws the notice board as a recipe for BuildingModels. Draw sets up posts, roof, sign and
 * plants, and places the board, bench and letter box through At, so that those methods work around
 * their own origin. Board nests two rows, sheets and the lines on each sheet, and both indices
 * together decide which lines are ticked off.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.World;

/// <summary>A roofed board of pinned jobs, with a bench and a letter box.</summary>
internal static class NoticeBoardBuilding
{
    /// <summary>
    /// The posts stand at x = 2.05 and -2.05, half the board's width of 4.1, so its ends run into
    /// them. Change both together.
    /// </summary>
    public static void Draw(MeshBuilder b) => b
        .Plinth(Sand)
        .Mirrored(b => b
            .Box(new(2.05f, 1.95f, 1.2f), new(0.36f, 3.6f, 0.36f), Bark)
            .Box(new(2.05f, 0.4f, 1.2f), new(0.6f, 0.45f, 0.6f), Stone, 0.08f))
        .At(new(0f, 2f, 0.7f), new(16f, 0f, 0f), Board)
        .TiledRoof(new(0f, 3.85f, 1.4f), 5f, 1f, 2, Red)
        .Roundel(new(0f, 4.25f, 0.9f), 0.7f, Orange, b => b
            .Extrude(Vector3.Zero, Outlines.Star(5, 0.72f, 0.34f), 0.2f, Yellow, 0.04f))
        .At(new(-1.5f, 0.2f, -1.5f), Bench)
        .At(new(2.2f, 0.2f, -1.4f), LetterBox)
        .At(new(1.1f, 0.2f, -1.7f), b => b.Flowers(Magenta))
        .At(new(-2.45f, 0.2f, 0.1f), Vector3.Zero, 0.6f, b => b.Bush(Green, Yellow))
        .At(new(2.45f, 0.2f, 0.1f), Vector3.Zero, 0.55f, b => b.Bush(Lime, Red));

    /// <summary>
    /// The sheets tilt by 5, 2.5 and -5 degrees, from 5 - i * i * 2.5, so that they look pinned by
    /// hand.
    /// </summary>
    private static void Board(MeshBuilder b) => b
        .Box(Vector3.Zero, new(4.1f, 2.5f, 0.26f), Wood, 0.08f)
        .Block(Vector3.Zero, new(3.7f, 2.1f, 0.3f), Forest)
        .Row(new(-1.2f, -0.05f, -0.17f), new(1.2f, -0.05f, -0.17f), 3, (b, i) => b
            .At(Vector3.Zero, new(0f, 0f, 5f - i * i * 2.5f), b =>
        {
            // One colour for each of the three sheets; a longer row would index past the end of
            // this array.
            b.Block(Vector3.Zero, new(1f, 1.6f, 0.03f), ((Color[])[Cream, Snow, Lamplight])[i])
                .Sphere(new(0f, 0.72f, -0.04f), 0.1f, Red, 6);
            b.Row(new(0f, 0.35f, -0.02f), new(0f, -0.5f, -0.02f), 3, (b, line) =>
            {
                b.Block(new(0.16f, 0f, 0f), new(0.46f, 0.09f, 0.02f), Slate)
                    .Block(new(-0.27f, 0f, 0f), new(0.22f, 0.22f, 0.02f), Steel);
                // Sheet 0 gets three ticks, sheet 1 gets two, and sheet 2 only one, on its top
                // line.
                if (line + i < 3)
                    b.Extrude(new(-0.27f, 0f, -0.02f), Outlines.Scaled(0.4f, Tick), 0.03f, Green);
            });
        }));

    /// <summary>
    /// A closed outline, from the left tip down to the lowest point, up the long stroke and back
    /// along the upper side. It is drawn about one unit wide and scaled by its user.
    /// </summary>
    private static Vector2[] Tick =>
        [new(-0.5f, 0.05f), new(-0.12f, -0.4f), new(0.6f, 0.4f), new(0.4f, 0.58f), new(-0.12f, 0f), new(-0.3f, 0.22f)];

    /// <summary>
    /// The two seat boards are 0.27 deep with centres 0.3 apart, which leaves a gap of 0.03.
    /// </summary>
    private static void Bench(MeshBuilder b) => b
        .Row(new(0f, 0.45f, -0.15f), new(0f, 0.45f, 0.15f), 2, (b, _) => b.Box(Vector3.Zero, new(1.9f, 0.1f, 0.27f), Teal, 0.03f))
        .Box(new(0f, 0.78f, 0.34f), new(1.9f, 0.3f, 0.09f), Teal, 0.03f)
        .Mirrored(b => b.Block(new(0.7f, 0.2f, 0f), new(0.12f, 0.42f, 0.55f), Charcoal)
            .Block(new(0.7f, 0.5f, 0.41f), new(0.12f, 0.85f, 0.08f), Charcoal));

    private static void LetterBox(MeshBuilder b) => b
        .Block(new(0f, 0.45f, 0f), new(0.16f, 0.9f, 0.16f), Bark)
        .Extrude(new(0f, 0.9f, 0f), [new(0.3f, 0f), .. Outlines.Arc(new(0f, 0.28f), 0.3f, 0f, 180f, 6), new(-0.3f, 0f)], 0.85f,
            Blue, 0.04f)
        .Block(new(0f, 1.18f, -0.46f), new(0.36f, 0.06f, 0.2f), Snow)
        .Profile(new(0.32f, 1.15f, 0f),
            [new(0f, 0f), new(0.06f, 0f), new(0.06f, 0.6f), new(-0.3f, 0.6f), new(-0.3f, 0.4f), new(0f, 0.4f)], 0.04f, Red);
}
