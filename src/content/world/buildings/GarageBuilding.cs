/*
 * Draws the garage as a recipe that BuildingModels turns into a mesh. Draw lays the plinth and
 * places the hangar and the pump, each drawn in a frame of its own with its floor at y = 0, then
 * adds the loose props around them. Vault gives the arched outline for both the hangar's shell and
 * its ribs, so the two stay concentric.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.World;

/// <summary>A violet hangar with a spanner on its sign and a fuel pump beside it.</summary>
internal static class GarageBuilding
{
    /// <summary>
    /// The hangar stands off centre: its ribs reach x = 1.88 (-0.45 + 2.33), which leaves a strip
    /// up to the plinth's edge at 3 for pump, tyres and barrel.
    /// </summary>
    public static void Draw(MeshBuilder b) => b
        .Plinth(Stone.Lighter(0.35f))
        .At(new(-0.45f, 0.2f, 0.4f), Hangar)
        .At(new(2.4f, 0.2f, -1.6f), Pump)
        .Tyres(new(2.45f, 0.2f, 0f), 4)
        .At(new(2.45f, 0.2f, 1.3f), Vector3.Zero, 0.85f, b => b.Barrel(Teal))
        .Row(new(-2.45f, 0.2f, -2.05f), new(1.25f, 0.2f, -2.1f), 2, (b, _) => b
            .Block(new(0f, 0.03f, 0f), new(0.48f, 0.06f, 0.48f), Orange)
            .Lathe(Vector3.Zero, [new(0.2f, 0f), new(0.14f, 0.25f), new(0.1f, 0.42f), new(0.04f, 0.65f)],
                Coat.Bands(Orange, Snow), 8));

    /// <summary>
    /// A rib's outline runs along the outer arch and back along the inner one, which is reversed so
    /// that the outline doesn't cross itself. Door panel, slats and panes step toward -z (-1.82,
    /// -1.9, -1.96) to stay visible. The floor tiles alternate between z offsets of -0.15 and 0.16,
    /// making a chequerboard of two rows.
    /// </summary>
    private static void Hangar(MeshBuilder b) => b
        .Extrude(Vector3.Zero, Vault(2.2f), 3.6f, ((Coat)Violet).Capped(Cream))
        .Row(new(0f, 0f, -1.75f), new(0f, 0f, 1.75f), 5, (b, i) => b
            .Extrude(Vector3.Zero, [.. Vault(2.33f), .. Enumerable.Reverse(Vault(2.05f))], 0.26f,
                i % 4 == 0 ? Snow : Plum.Lighter(0.15f), 0.04f))
        .Row(new(0f, 3.2f, -0.45f), new(0f, 3.2f, 1.3f), 3, (b, _) => b.Box(Vector3.Zero, new(1f, 0.2f, 0.46f), Glass))
        .Box(new(0f, 1f, -1.82f), new(2.9f, 2.05f, 0.16f), Plum)
        .Row(new(0f, 0.2f, -1.9f), new(0f, 1.66f, -1.9f), 5, (b, i) => b
            .Box(Vector3.Zero, new(2.5f, 0.36f, 0.12f), i % 2 == 0 ? Magenta : Pink, 0.04f))
        .Row(new(-0.8f, 1.3f, -1.96f), new(0.8f, 1.3f, -1.96f), 3, (b, _) => b
            .Block(Vector3.Zero, new(0.55f, 0.22f, 0.04f), Glass))
        .Row(new(-1.1f, 0.01f, -2.3f), new(1.1f, 0.01f, -2.3f), 8, (b, i) => b
            .Block(new(0f, 0f, i % 2 * 0.31f - 0.15f), new(0.31f, 0.02f, 0.31f), Charcoal))
        .Roundel(new(0f, 3.05f, -1.98f), 0.92f, Teal, b => b.At(Vector3.Zero, new(0f, 0f, -45f), b => b.Extrude(Vector3.Zero,
            Outlines.Symmetric([new(0f, 0.34f), new(0.13f, 0.38f), new(0.13f, 0.7f), new(0.32f, 0.56f), new(0.33f, 0.26f),
                new(0.12f, 0.06f), new(0.13f, -0.6f), new(0f, -0.7f)]), 0.2f, Snow, 0.03f)));

    private static void Pump(MeshBuilder b) => b
        .Box(new(0f, 0.7f, 0f), new(0.72f, 1.4f, 0.58f), Red, 0.12f)
        .Box(new(0f, 1.02f, -0.28f), new(0.5f, 0.4f, 0.08f), Snow, 0.03f)
        .Block(new(0f, 1.05f, -0.32f), new(0.34f, 0.12f, 0.02f), Ink)
        .Sphere(new(0f, 1.6f, 0f), 0.25f, Lamplight, 8)
        .Tube([new(-0.34f, 1.1f, 0f), new(-0.55f, 0.9f, -0.05f), new(-0.58f, 0.4f, -0.1f), new(-0.45f, 0.3f, -0.2f),
            new(-0.36f, 0.7f, -0.25f)], 0.05f, Ink, 5);

    /// <summary>
    /// Straight sides of height 1 carry a half circle, so the crest is at 1 + radius: 3.2 for the
    /// shell, the height at which the roof lights sit.
    /// </summary>
    private static Vector2[] Vault(float radius) =>
        [new(radius, 0f), .. Outlines.Arc(new(0f, 1f), radius, 0f, 180f, 10), new(-radius, 0f)];
}
