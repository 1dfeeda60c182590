/*
 * Draws the shredder in two recipes, because its rollers turn while the rest stands still. Draw
 * makes the housing, hopper, chimney, gears and sign, and calls CoinChute as a link in its chain.
 * DrawRoller makes one roller centred on its own axis along x, to be placed at
 * BuildingModels.RollerPositions. Rim supplies the outlines from which the hopper is lofted.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.World;

/// <summary>A green machine with a wide hopper, which turns cubes into coins.</summary>
internal static class ShredderBuilding
{
    /// <summary>
    /// The five rims climb the outside of the hopper, cross the lip at y = 2.8 and descend inside
    /// to y = 1.8, where the dark cap forms the floor. The four bands colour the four stretches
    /// between them, so a new rim needs a new band.
    /// </summary>
    public static void Draw(MeshBuilder b) => b
        .Plinth(Stone.Lighter(0.35f))
        .Box(new(0f, 0.95f, 0f), new(4.1f, 1.55f, 3.2f), Green, 0.2f)
        .HazardStrip(new(0f, 0.4f, 0f), 4.2f, 9, new(3.3f, 0.3f))
        .Loft([Rim(1.6f, 1.75f, 1.3f), Rim(2.55f, 2.3f, 1.85f), Rim(2.8f, 2.34f, 1.9f), Rim(2.8f, 2.08f, 1.64f),
            Rim(1.8f, 1.6f, 1.2f)],
            Coat.Bands(Forest, Yellow, Yellow, Slate).Capped(Ink))
        .Around(Vector3.Up, 2, (b, _) => b.HazardStrip(new(0f, 2.74f, 1.78f), 4f, 9, new(0.3f, 0.18f)))
        .CoinChute()
        .Mirrored(b => b.Beam(new(0.55f, 1f, 2f), new(0.55f, 3.9f, 2.25f), 0.18f, Slate))
        .At(new(0f, 3.85f, 2.05f), new(22f, 0f, 0f), 2.1f, TreasureModels.DrawCoin)
        .Box(new(2.45f, 0.75f, 0.3f), new(0.85f, 1.1f, 1.7f), Red, 0.15f)
        .Lathe(new(2.55f, 1.2f, 1.6f), [new(0.34f, -1f), new(0.3f, 0.8f), new(0.28f, 1.3f), new(0.26f, 1.8f), new(0.25f, 2.3f),
            new(0.34f, 2.35f), new(0.34f, 2.55f), new(0.22f, 2.55f), new(0.2f, 2.4f)],
            Coat.Bands(Red, Snow, Red, Snow, Charcoal, Charcoal, Charcoal, Ink), 10)
        .Profile(new(-2.2f, 1.2f, -0.5f), Outlines.Gear(10, 0.85f, 0.66f), 0.25f, Orange)
        .Profile(new(-2.2f, 0.9f, 0.8f), Outlines.Gear(7, 0.6f, 0.42f), 0.25f, Chrome)
        .Cylinder(new(-2.2f, 1.2f, -0.5f), new(-2.48f, 1.2f, -0.5f), 0.22f, Charcoal, 8)
        .Roundel(new(-1.35f, 1.05f, -1.66f), 0.36f, Cream, b => b.Beam(Vector3.Zero, new(0.45f, 0.45f, 0f), 0.14f, Red))
        .Row(new(1.05f, 1.05f, -1.6f), new(1.65f, 1.05f, -1.6f), 3, (b, i) => b
            .Sphere(Vector3.Zero, 0.13f, ((Color[])[Red, Yellow, Neon])[i], 6));

    /// <summary>
    /// The axle's half length of 1.7 just fits the hopper, whose inside is about 1.72 from the
    /// centre at the rollers' height of 2.05. Each blade is turned 17 degrees further than the
    /// last, so the teeth wind round the axle instead of lining up.
    /// </summary>
    public static void DrawRoller(MeshBuilder b) => b
        .Cylinder(new(-1.7f, 0f, 0f), new(1.7f, 0f, 0f), 0.34f, Charcoal, 8)
        .Row(new(-1.4f, 0f, 0f), new(1.4f, 0f, 0f), 7, (b, i) => b
            .At(Vector3.Zero, new(i * 17f, 0f, 0f), b => b
                .Profile(Vector3.Zero, Outlines.Saw(7, 0.62f, 0.42f), 0.26f, i % 2 == 0 ? Chrome : Steel)));

    /// <summary>
    /// The stacks beside the chute hold 2, 3 and 4 coins. The end of each row grows by 0.14 with
    /// every stack, which keeps the coins 0.14 apart; each is 0.13 thick, so a thin gap shows.
    /// </summary>
    private static MeshBuilder CoinChute(this MeshBuilder b) => b
        .Box(new(0f, 1f, -1.6f), new(1.4f, 0.8f, 0.2f), Gold, 0.07f)
        .Block(new(0f, 1f, -1.62f), new(1.1f, 0.52f, 0.2f), Ink)
        .At(new(0f, 0.55f, -2f), new(-28f, 0f, 0f), b => b
            .Block(Vector3.Zero, new(1.2f, 0.08f, 1f), Steel)
            .Mirrored(b => b.Box(new(0.62f, 0.08f, 0f), new(0.12f, 0.26f, 1f), Gold, 0.04f))
            .Row(new(-0.22f, 0.1f, -0.28f), new(0.22f, 0.1f, 0.2f), 2, (b, _) => b
                .At(Vector3.Zero, new(90f, 0f, 0f), 0.52f, TreasureModels.DrawCoin)))
        .Row(new(1.5f, 0.2f, -2.1f), new(2.5f, 0.2f, -1.9f), 3, (b, stack) => b
            .Row(Vector3.Up * 0.07f, Vector3.Up * (0.21f + stack * 0.14f), stack + 2, (b, i) => b
                .Cylinder(new(i % 2 * 0.04f, -0.07f, 0f), new(i % 2 * 0.04f, 0.06f, 0f), 0.26f, Gold, 8)))
        .Row(new(-2.5f, 0.45f, -2f), new(-1.85f, 0.45f, -2.1f), 2, (b, i) => b
            .At(Vector3.Zero, new(0f, 20f + i * 35f, 0f), b => b.Box(Vector3.Zero, new(0.5f), i == 0 ? Magenta : Sky)));

    /// <summary>
    /// Gives the right half of a rectangle with corners cut by 0.25, which is mirrored to the left.
    /// Each rim has the same number of points, so the loft can join them corner to corner. Both
    /// half sizes must exceed 0.25.
    /// </summary>
    private static IEnumerable<Vector3> Rim(float y, float x, float z) => Outlines
        .Symmetric([new(x - 0.25f, z), new(x, z - 0.25f), new(x, 0.25f - z), new(x - 0.25f, -z)])
        .Select(point => point.AtHeight(y));
}
