/*
 * Composes the workshop as one chain of calls on a mesh builder, with coordinates written as
 * literals. Draw lays out the yard and hands House and Crane to the builder as callbacks, each
 * with a position, so both are modelled around an origin of their own. Crane hands on Load in the
 * same way from the end of its arm. No state is kept here.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.World;

/// <summary>A smithy under an orange roof, with a crane that holds a saw blade.</summary>
internal static class WorkshopBuilding
{
    /// <summary>
    /// The yard's pieces rest at y = 0.2: the red box is centred at 0.55 and 0.7 high, so its
    /// underside is 0.55 - 0.35 = 0.2.
    /// </summary>
    public static void Draw(MeshBuilder b) => b
        .Plinth(Stone.Lighter(0.35f))
        .At(new(-0.8f, 0.2f, 0.55f), House)
        .At(new(2.15f, 0.2f, 1.3f), Crane)
        .Tyres(new(-2.4f, 0.2f, -1.85f), 3)
        .Box(new(2.2f, 0.55f, -1.85f), new(0.95f, 0.7f, 0.55f), Red)
        .Row(new(2.2f, 0.42f, -2.13f), new(2.2f, 0.72f, -2.13f), 3, (b, _) => b
            .Block(Vector3.Zero, new(0.6f, 0.05f, 0.04f), Chrome))
        .At(new(2.3f, 0.2f, -0.2f), new(0f, 15f, 0f), 0.75f, b => b.Crate());

    /// <summary>
    /// The front faces -z, and its layers step outwards so that no two faces coincide: the blue
    /// frame ends at z = -1.72, the dark opening at -1.74 and the chrome slats at -1.77.
    /// </summary>
    private static void House(MeshBuilder b) => b
        .Profile(Vector3.Zero, [new(-1.6f, 0f), new(1.6f, 0f), new(1.6f, 2.3f), new(0f, 3.2f), new(-1.6f, 2.3f)], 3.8f,
            Cream, 0.08f)
        .Box(new(0f, 0.3f, 0f), new(3.9f, 0.6f, 3.3f), Brick)
        .TiledRoof(new(0f, 3.3f, 0f), 4.2f, 2.1f, 4, Orange)
        .Box(new(0f, 0.98f, -1.62f), new(2.6f, 2f, 0.2f), Blue, 0.06f)
        .Block(new(0f, 0.88f, -1.64f), new(2.2f, 1.76f, 0.2f), Ink)
        .Row(new(0f, 1.3f, -1.72f), new(0f, 1.66f, -1.72f), 3, (b, _) => b
            .Box(Vector3.Zero, new(2.2f, 0.19f, 0.1f), Chrome, 0.03f))
        .Extrude(new(0f, 0.32f, -1.95f), [new(-0.3f, -0.3f), new(0.3f, -0.3f), new(0.14f, 0f), new(0.4f, 0.14f), new(0.4f, 0.32f),
            new(-0.7f, 0.32f), new(-0.14f, 0f)],
            0.36f, Steel, 0.03f)
        .SideWindows(new(1.9f, 1.5f, 0f), new(1.3f, 0.8f), Blue)
        .Box(new(-1.3f, 3.4f, 0.7f), new(0.6f, 1.3f, 0.6f), Brick)
        .Box(new(-1.3f, 4.05f, 0.7f), new(0.76f, 0.2f, 0.76f), Cream)
        .Block(new(-1.3f, 4.15f, 0.7f), new(0.4f, 0.02f, 0.4f), Ink)
        .Roundel(new(0f, 3.3f, -1.3f), 0.9f, Blue, b => b.Extrude(Vector3.Zero, Outlines.Arrow(1.25f), 0.2f, Yellow, 0.04f));

    /// <summary>
    /// The braces zigzag because i % 2 swaps their ends: an even i climbs from -0.4 to 0.4, an odd
    /// one falls from 0.4 to -0.4. The arm is turned by 112 degrees and the load by -112, so the
    /// blade stays square to the building; change both together.
    /// </summary>
    private static void Crane(MeshBuilder b) => b
        .Box(new(0f, 0.2f, 0f), new(1.2f, 0.4f, 1.2f), Slate, 0.08f)
        .Around(Vector3.Up, 4, (b, _) => b
            .Block(new(0.3f, 2f, 0.3f), new(0.14f, 3.4f, 0.14f), Yellow)
            .Row(new(0f, 0.8f, 0.3f), new(0f, 3.2f, 0.3f), 4, (b, i) => b
                .Beam(new(-0.3f, i % 2 * 0.8f - 0.4f, 0f), new(0.3f, 0.4f - i % 2 * 0.8f, 0f), 0.08f, Gold)))
        .Box(new(0f, 3.85f, 0f), new(0.95f, 0.75f, 1f), Yellow, 0.1f)
        .Block(new(0f, 3.9f, -0.12f), new(0.98f, 0.34f, 0.55f), Tint)
        .At(new(0f, 4.35f, 0f), new(0f, 112f, 0f), b => b
            .Box(new(1.3f, 0f, 0f), new(4.8f, 0.28f, 0.36f), Yellow)
            .HazardStrip(new(3.1f, 0f, 0f), 1.25f, 5, new(0.4f, 0.32f))
            .Box(new(-0.85f, -0.1f, 0f), new(0.6f, 0.66f, 0.7f), Slate, 0.08f)
            .Tube([new(-0.8f, 0.2f, 0f), new(0f, 0.6f, 0f), new(2.6f, 0.12f, 0f)], 0.035f, Ink, 4)
            .Block(new(0f, 0.35f, 0f), new(0.14f, 0.55f, 0.14f), Yellow)
            .At(new(3.5f, 0f, 0f), new(0f, -112f, 0f), Load));

    /// <summary>
    /// Everything hangs down from the origin, which is the arm's end.
    /// </summary>
    private static void Load(MeshBuilder b) => b
        .Cylinder(Vector3.Zero, new(0f, -2f, 0f), 0.035f, Ink, 5)
        .Sphere(new(0f, -1.95f, 0f), 0.15f, Red, 6)
        .Extrude(new(0f, -2.65f, 0f), Outlines.Saw(12, 0.68f, 0.52f), 0.1f, Chrome)
        .Cylinder(new(0f, -2.65f, -0.1f), new(0f, -2.65f, 0.1f), 0.2f, Red, 8);
}
