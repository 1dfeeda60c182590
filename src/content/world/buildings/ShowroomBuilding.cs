/*
 * Draws the showroom as a recipe for BuildingModels: a box of a shop with windows, an awning and
 * entrance props, and a car on a podium on the roof. Draw mirrors what stands on both sides of the
 * door, so only the half at positive x is written out. DisplayCar models the car at a size of its
 * own, with its wheels on y = 0 and its nose toward +z, and Draw then scales and turns it.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.World;

/// <summary>A glass shop with a racing car on its roof.</summary>
internal static class ShowroomBuilding
{
    /// <summary>
    /// The front wall lies at z = -1.2, so windows at -1.22 are partly sunk into it. The bunting's
    /// ends match the flagpoles at x = 2.45 and z = 2.1, and must move with them. The car is drawn
    /// first, as part of DrawPodium's argument, and ends up at a scale of 1.3 * 0.44 = 0.572.
    /// </summary>
    public static void Draw(MeshBuilder b) => b
        .Plinth(Cream)
        .Box(new(0f, 1.3f, 0.5f), new(5.2f, 2.3f, 3.4f), Snow, 0.15f)
        .Box(new(0f, 0.35f, 0.5f), new(5.3f, 0.35f, 3.5f), Navy)
        .Box(new(0f, 2.5f, 0.5f), new(5.6f, 0.4f, 3.8f), Blue, 0.14f)
        .Box(new(0f, 2.7f, 0.5f), new(5.1f, 0.08f, 3.3f), Sky, 0.03f)
        .Awning(new(0f, 2.35f, -1.3f), 5.2f, 11, Red)
        .Window(new(0f, 0.98f, -1.22f), new(1.1f, 1.5f), Gold)
        .SideWindows(new(2.6f, 1.4f, 0.5f), new(2.4f, 1.2f), Blue)
        .Block(new(0f, 0.21f, -1.9f), new(1.2f, 0.04f, 1.2f), Crimson)
        .Mirrored(b => b
            .Window(new(1.58f, 1.22f, -1.22f), new(1.45f, 1.2f), Blue)
            .Cylinder(new(0.85f, 0.2f, -2.25f), new(0.85f, 0.75f, -2.25f), 0.06f, Gold, 6)
            .Sphere(new(0.85f, 0.8f, -2.25f), 0.11f, Gold, 6)
            .Cone(new(2.5f, 0.2f, -2.05f), new(2.5f, 0.62f, -2.05f), 0.24f, Brick, tipRadius: 0.34f)
            .At(new(2.5f, 0.58f, -2.05f), Vector3.Zero, 0.45f, b => b.Bush(Green, Pink))
            .Cylinder(new(2.45f, 2.7f, 2.1f), new(2.45f, 4.7f, 2.1f), 0.06f, Snow, 6)
            .Sphere(new(2.45f, 4.75f, 2.1f), 0.13f, Gold, 6))
        .Bunting(new(-2.45f, 4.6f, 2.1f), new(2.45f, 4.6f, 2.1f), 9)
        .At(new(0f, 2.72f, 0.4f), new(0f, 125f, 0f), 0.44f, b => TreasureModels.DrawPodium(b
            .At(Vector3.Up * TreasureModels.PodiumHeight, Vector3.Zero, 1.3f, DisplayCar)));

    /// <summary>
    /// Profile points are z, then y. The wheels' centre height equals their radius, 0.52, so they
    /// just touch the ground, and the hubs are 0.04 longer than the tyres to show on the outside.
    /// </summary>
    private static void DisplayCar(MeshBuilder b) => b
        .Profile(Vector3.Zero, [new(-2.1f, 0.35f), new(2.2f, 0.35f), new(2.25f, 0.85f), new(1f, 1.25f), new(-2.1f, 1.35f)], 2f,
            Red, 0.16f)
        .Taper(new(0f, 1.55f, -0.25f), new(1.7f, 0.66f, 2.3f), new(1.4f, 1.2f), Tint, lean: -0.15f)
        .Box(new(0f, 1.9f, -0.4f), new(1.5f, 0.14f, 1.3f), Red)
        .Stripes(1.98f, -1f, 0.2f, Snow)
        .Box(new(0f, 1.75f, -1.95f), new(2.2f, 0.12f, 0.55f), Snow)
        .Mirrored(b => b
            .Block(new(0.6f, 1.5f, -1.9f), new(0.1f, 0.45f, 0.25f), Charcoal)
            .Lamp(new(0.65f, 0.7f, 2.2f), 0.2f, Chrome)
            .Row(new(0.7f, 0.52f, -1.3f), new(0.7f, 0.52f, 1.35f), 2, (b, _) => b
                .Cylinder(Vector3.Zero, new(0.48f, 0f, 0f), 0.52f, Charcoal, 12, 0.1f)
                .Cylinder(Vector3.Zero, new(0.52f, 0f, 0f), 0.28f, Gold, 8)));
}
