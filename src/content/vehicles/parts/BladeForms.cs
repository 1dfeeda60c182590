/*
 * Describes each cutter as data plus drawing callbacks, which run only when BladeModels builds a
 * row. There DrawSteel fills sub-mesh 1 and DrawMount, if given, fills sub-mesh 0 in the form's
 * Frame colour, once for each cutter in the row. Knife and Disc both place an outline and hand it
 * to Plate, which gives it thickness and a ground edge. Sizes here are before the scaling that
 * BladeModels applies.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Vehicles;

/// <summary>One cutter, repeated every <paramref name="Pitch"/> along the row, with the painted mount that holds it.</summary>
internal sealed record BladeForm(float Pitch, Color Frame, Action<MeshBuilder> DrawSteel, Action<MeshBuilder,
    Color>? DrawMount = null);

/// <summary>The cutters in the order of their upgrades. Each reaches from the bar, at z = -1.1, to z = 0.</summary>
internal static class BladeForms
{
    // Steel is drawn in greys, which its texture tints: the flats are darker than the honed edge.
    private static readonly Color Flat = new(0.88f, 0.88f, 0.92f);

    /// <summary>
    /// The position in this list is the form number that BladeModels.Get takes, so inserting a
    /// cutter renumbers those after it. Pitch decides how many fit: for spades in the narrowest
    /// row, 4 / (0.66 * 1.5) rounds to 4, and each is widened to fill 1. Outlines end at z = -1.1
    /// because the depth scale of 1.5 takes that to -1.65, inside the bar, which spans -1.89 to
    /// -1.61.
    /// </summary>
    public static IReadOnlyList<BladeForm> All { get; } =
    [
        // Spades
        new(0.66f, Yellow, b => b.Knife([new(0f, 0.05f), new(0.31f, -0.45f), new(0.27f, -1.1f)])),

        // Daggers
        new(0.48f, Yellow, b => b.Knife([new(0f, 0.2f), new(0.23f, -0.6f), new(0.13f, -0.85f), new(0.13f, -1.1f)])),

        // Axes
        new(1f, Orange, b => b
            .Knife([.. Outlines.Arc(new(0f, -0.48f), 0.5f, 90f, -10f, 4), new(0.16f, -0.68f), new(0.14f, -1.1f)])),

        // Tridents
        new(1f, Orange, b => b
            .Knife([new(0f, 0.12f), new(0.15f, -0.2f), new(0.1f, -0.58f), new(0.27f, -0.55f), new(0.38f, -0.08f),
            new(0.5f, -0.55f), new(0.36f, -0.88f), new(0.14f, -1.1f)])),

        // Toothed bucket
        new(0.8f, Red, b => b.Scoop(0.7f).Knife([new(0f, 0.3f), new(0.28f, -0.15f), new(0.2f, -0.8f)], 0.3f)),

        // Buzz saws
        new(1f, Red, b => b.Disc(Outlines.Saw(10, 0.54f, 0.4f), 0.48f), Spindle),

        // Harpoons
        new(0.8f, Green, b => b
            .Knife([new(0f, 0.3f), new(0.36f, -0.2f), new(0.15f, -0.16f), new(0.39f, -0.6f), new(0.15f, -0.54f),
            new(0.36f, -0.95f), new(0.15f, -1.1f)])),

        // Throwing stars
        new(1.15f, Teal, b => b.Disc(Outlines.Star(4, 0.64f, 0.24f), 0.42f).Disc(Outlines.Gear(4, 0.56f, 0.26f), 0.25f), Spindle),

        // Drills
        new(0.8f, Blue, Drill, (b, paint) => b.Cylinder(new(0f, 0.42f, -1.15f), new(0f, 0.42f, -0.82f), 0.22f, paint, 8)),

        // Disc harrow
        new(0.68f, Navy, b => b.At(new(0f, 0.62f, -0.5f), new(0f, 0f, 62f), b => b.Plate(Outlines.Saw(10, 0.68f, 0.5f))),
            (b, paint) => b.Cylinder(new(-0.34f, 0.62f, -0.5f), new(0.34f, 0.62f, -0.5f), 0.17f, paint, 6)),

        // Spiked drums
        new(0.9f, Violet, SpikedDrum, (b, paint) => b
            .Cylinder(new(-0.45f, 0.58f, -0.5f), new(0.45f, 0.58f, -0.5f), 0.3f, paint, 8)),

        // Double saws
        new(1.3f, Magenta, b => b.Disc(Outlines.Saw(12, 0.7f, 0.53f), 0.25f).Disc(Outlines.Saw(8, 0.46f, 0.32f), 0.48f), Spindle),

        // Dragon's jaw
        new(1.15f, Crimson, DragonJaw, (b, paint) => b.Faceted(b => b.Sphere(new(0f, 1f, -1.05f), 0.22f, paint, 6))),
    ];

    /// <summary>A flat blade from the right half of its outline, dipping toward its tip.</summary>
    private static MeshBuilder Knife(this MeshBuilder b, Vector2[] half, float height = 0.38f) =>
        b.At(new(0f, height, 0f), new(3f, 0f, 0f), b => b.Plate(Outlines.Symmetric(half)));

    /// <summary>
    /// The centre at z = -0.45 has to match the cylinder in Spindle. Stacked discs need heights
    /// more than 0.12 apart, the thickness of a Plate: the throwing stars at 0.25 and 0.42 leave a
    /// gap of 0.05.
    /// </summary>
    private static MeshBuilder Disc(this MeshBuilder b, Vector2[] outline, float height) =>
        b.At(new(0f, height, -0.45f), b => b.Plate(outline));

    /// <summary>An outline in (x, z), ground to an edge all round.</summary>
    private static MeshBuilder Plate(this MeshBuilder b, Vector2[] outline)
    {
        // The flats are smaller than the outline by 0.055, which is the width of the ground edge.
        var flat = Outlines.Inset(outline, 0.055f);
        // The rings go from bottom to top, with the full outline in the middle, so both faces
        // slope to a sharp rim. The two bands follow that order: the lower slope is dull and the
        // upper one white, the side seen from above.
        return b.Faceted(b => b.Loft(
            [flat.Select(point => point.AtHeight(-0.06f)), outline.Select(point => point.AtHeight(0f)),
                flat.Select(point => point.AtHeight(0.06f))],
            Coat.Bands(Flat, Color.White).Capped(Flat)));
    }

    /// <summary>
    /// The outline in (z, y) runs up the inside of the back wall and down its outside, which gives
    /// the wall its thickness. A width of 0.79 against the form's pitch of 0.8 makes neighbouring
    /// scoops read as one bucket.
    /// </summary>
    private static MeshBuilder Scoop(this MeshBuilder b, float height) => b.Profile(
        Vector3.Zero, [new(-0.5f, 0.1f), new(-0.8f, 0.3f), new(-0.85f, 0.5f), new(-0.74f, height), new(-0.95f, height),
            new(-1.06f, 0.45f), new(-1f, 0.1f)],
        0.79f, Flat, 0.03f);

    /// <summary>
    /// The arm runs from z = -1.15 to the axle at -0.45, and the axle, from 0.15 to 0.6, passes
    /// through the discs at their heights of 0.25 to 0.48.
    /// </summary>
    private static void Spindle(MeshBuilder b, Color paint) => b
        .Block(new(0f, 0.2f, -0.8f), new(0.18f, 0.1f, 0.7f), Charcoal)
        .Cylinder(new(0f, 0.15f, -0.45f), new(0f, 0.6f, -0.45f), 0.13f, paint, 8);

    /// <summary>
    /// The radii swell and shrink in turn, and the two colours alternate over the six steps to
    /// suggest a thread. The last radius of 0 closes the tip.
    /// </summary>
    private static void Drill(MeshBuilder b) => b.Lathe(new(0f, 0.42f, -0.85f), Vector3.Forward,
        [new(0.28f, 0f), new(0.38f, 0.12f), new(0.22f, 0.3f), new(0.3f, 0.42f), new(0.14f, 0.6f), new(0.2f, 0.72f),
            new(0f, 1.3f)],
        Coat.Bands(Flat.Darker(0.2f), Color.White), 8);

    /// <summary>
    /// Odd and even spikes stand at x = 0.18 and -0.18; the even count of ten keeps them
    /// alternating all the way round. They start at radius 0.36, inside the drum's 0.42, so their
    /// bases are hidden.
    /// </summary>
    private static void SpikedDrum(MeshBuilder b) => b.At(new(0f, 0.58f, -0.5f), b => b
        .Cylinder(new(-0.36f, 0f, 0f), new(0.36f, 0f, 0f), 0.42f, Flat, 8)
        .Around(Vector3.Right, 10, (b, i) => b
            .Cone(new(i % 2 * 0.36f - 0.18f, 0.36f, 0f), new(i % 2 * 0.36f - 0.18f, 0.82f, 0f), 0.17f, Color.White, 4)));

    /// <summary>
    /// The lower jaw is a low Knife. The upper one turns about its hinge at (0, 0.75, -0.95), and
    /// the negative angle lifts its tip to about 0.75 + 1.15 * sin 32 = 1.36, which holds the mouth
    /// open.
    /// </summary>
    private static void DragonJaw(MeshBuilder b) => b
        .Knife([new(0f, 0.55f), new(0.2f, 0f), new(0.16f, -0.35f), new(0.34f, -0.3f), new(0.46f, 0.2f), new(0.58f, -0.4f),
            new(0.5f, -1.1f)], 0.22f)
        .At(new(0f, 0.75f, -0.95f), new(-32f, 0f, 0f), b => b
            .Plate(Outlines.Symmetric([new(0f, 1.15f), new(0.2f, 0.55f), new(0.18f, 0.3f), new(0.48f, 0.62f), new(0.42f, 0.05f),
                new(0.2f, -0.15f)])));
}
