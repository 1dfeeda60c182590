/*
 * Models the leisure and racing vehicles, one public method per body, which BodyModels lists and
 * hands to MeshBuilder.Models. A method adds its body to the builder it is given: first Bed, then
 * the front, either from Hull and Cab or from shapes of its own, then the decoration. Most
 * coordinates are literals that depend on one another, so moving a hull top or a roof means moving
 * what rests on it. Flames and Surfboard serve HotRod and Camper.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Vehicles;

/// <summary>Vehicles for the weekend and the race track.</summary>
internal static class LeisureBodies
{
    /// <summary>
    /// Does without Hull, so it sets its own bumper and lamps. The third band of the lathe is the
    /// window ring, from y 1.35 + 0.28 = 1.63 to 2.07; the four white beams run from 1.6 to 2.1 to
    /// frame it, turned by 45 degrees to leave the view ahead clear. The flower sits at 2.42, the
    /// top of the dome.
    /// </summary>
    public static void BubbleCar(MeshBuilder b) => b
        .Bed(Sky, Snow, Cream).Fenders(Sky.Darker(0.12f))
        .Ellipsoid(new(0f, 1.08f, 0.8f), new(0.95f, 0.62f, 1.55f), Sky, 16)
        .Box(new(0f, 1.02f, 0f), new(1.8f, 0.84f, 1.3f), Sky, 0.22f)
        .Lathe(new(0f, 1.35f, 0.35f),
            [new(0.92f, 0f), new(0.9f, 0.26f), new(0.84f, 0.28f), new(0.7f, 0.72f), new(0.74f, 0.74f), new(0.62f, 0.92f),
            new(0.35f, 1.03f), new(0f, 1.07f)], Coat.Bands(Sky, Sky, Tint, Snow, Snow, Snow, Snow), 16)
        .At(new(0f, 0f, 0.35f), new(0f, 45f, 0f), b => b
            .Around(Vector3.Up, 4, (b, _) => b.Beam(new(0.84f, 1.6f, 0f), new(0.69f, 2.1f, 0f), 0.11f, Snow)))
        .At(new(0f, 2.42f, 0.35f), b => b
            .Around(Vector3.Up, 5, (b, _) => b.Ellipsoid(new(0f, -0.03f, 0.25f), new(0.14f, 0.06f, 0.2f), Pink, 8))
            .Sphere(Vector3.Zero, 0.12f, Yellow, 8))
        .Box(new(0f, 0.72f, 2.25f), new(1.7f, 0.2f, 0.25f), Chrome, 0.08f)
        .Mirrored(b => b.Lamp(new(0.76f, 1.32f, 2.12f), 0.22f, Chrome));

    /// <summary>
    /// There is no cab: the floor plate and the driver stand at 1.42, the top passed to Hull, and
    /// must follow it. The panes are 0.13 thick in a frame of 0.1, so they show on both faces, and
    /// the lamps share the windscreen's tilt of 12 degrees.
    /// </summary>
    public static void Safari(MeshBuilder b) => b
        .Bed(Sand, Bark, Wood).Hull(Sand, 1.42f, 1.76f, 2.15f)
        .Block(new(0f, 1.42f, 0.15f), new(1.4f, 0.04f, 1.2f), Bark)
        .Driver(new(-0.3f, 1.42f, 0.1f), Snow, Forest)
        .Box(new(0.42f, 1.65f, 0.05f), new(0.42f, 0.5f, 0.66f), Red, 0.07f)
        .At(new(0f, 1.75f, 0.85f), new(-12f, 0f, 0f), b => b
            .Box(Vector3.Zero, new(1.7f, 0.76f, 0.1f), Bark, 0.04f)
            .Mirrored(b => b.Block(new(0.39f, 0.03f, 0f), new(0.68f, 0.5f, 0.13f), Glass)
                .Lamp(new(0.5f, 0.5f, 0f), 0.15f, Charcoal)))
        .Torus(new(0f, 1.55f, 1.55f), Vector3.Up, 0.32f, 0.16f, Charcoal, 12)
        .Cylinder(new(0f, 1.4f, 1.55f), new(0f, 1.62f, 1.55f), 0.2f, Cream, 8);

    /// <summary>
    /// The load is stacked by height. The cab's roof ends at 1.47 + 0.72 + 0.04 + 0.11 = 2.34, the
    /// bars reach from 2.33 to 2.45, and the boards, centred at 2.5 and 0.08 thick either way, rest
    /// on them. A change to the cab's floor or height has to be carried upwards.
    /// </summary>
    public static void Camper(MeshBuilder b) => b
        .Bed(Teal, Cream, Timber).Hull(Teal, 1.5f, 1.92f, 2.2f).Cab(Cream, Cream, 2f, 1.47f, 0.72f, 1.74f, 0.25f, 3)
        .Row(new(0f, 2.39f, 0f), new(0f, 2.39f, 1.25f), 2, (b, _) => b.Block(Vector3.Zero, new(1.6f, 0.12f, 0.12f), Wood))
        .Surfboard(new(-0.36f, 2.5f, 0.75f), Orange).Surfboard(new(0.38f, 2.5f, 0.65f), Magenta);

    /// <summary>
    /// The body is a side outline of (z, y) points, 1.3 wide, that begins at the bulkhead's -0.64.
    /// The roll cage is one tube on the right that ends at x = 0, so its mirror image joins it at
    /// the nose. Two cross bars tie the halves together where the tubes reach roof height.
    /// </summary>
    public static void DuneBuggy(MeshBuilder b) => b
        .Bed(Lime, Violet, Charcoal)
        .Profile(Vector3.Zero, [new(-0.64f, 0.6f), new(2.2f, 0.6f), new(2.35f, 0.9f), new(1f, 1.45f), new(0.75f, 1.15f),
            new(-0.64f, 1.2f)], 1.3f, Lime, 0.1f)
        .Driver(new(0f, 1.2f, 0.1f), Orange, Snow)
        .At(new(0f, 1.2f, 1.66f), new(22f, 0f, 0f), b => b.Slab(Vector3.Zero, Outlines.Bolt(1.05f), 0.04f, Violet))
        .Mirrored(b => b
            .Tube([new(0.76f, 0.9f, -0.5f), new(0.66f, 2.15f, -0.45f), new(0.62f, 2.32f, -0.25f), new(0.6f, 2.3f, 0.55f),
                new(0.62f, 2.15f, 0.75f),
                new(0.66f, 1.2f, 1.45f), new(0.55f, 0.85f, 2.35f), new(0f, 0.85f, 2.45f)], 0.08f, Violet)
            .Cylinder(new(0.5f, 1.2f, 1.4f), new(0.95f, 0.7f, 1.4f), 0.11f, Yellow, 6))
        .Row(new(0f, 2.31f, -0.25f), new(0f, 2.31f, 0.55f), 2, (b, _) => b
            .Cylinder(new(-0.6f, 0f, 0f), new(0.6f, 0f, 0f), 0.075f, Violet, 8))
        .Row(new(-0.48f, 2.5f, 0.6f), new(0.48f, 2.5f, 0.6f), 4, (b, _) => b.Lamp(Vector3.Zero, 0.15f, Yellow));

    /// <summary>
    /// The flames lie on the cab's roof, whose top is 1.46 + 0.46 + 0.04 + 0.11 = 2.07. The yellow
    /// copy is smaller and 0.015 higher, so it shows inside the orange one. For the exhausts the
    /// Row supplies z, and the tube's points hold only offsets from there.
    /// </summary>
    public static void HotRod(MeshBuilder b) => b
        .Bed(Plum, Orange, Timber).Hull(Plum, 1.3f, 1.1f, 2.35f)
        .Box(new(0f, 1.05f, 0.1f), new(1.76f, 0.9f, 1.5f), Plum, 0.2f)
        .Cab(Plum, Plum, 0.75f, 1.46f, 0.46f, 1.5f, 0.15f)
        .Slab(new(0f, 2.07f, 0.62f), Flames, 0.03f, Orange)
        .Slab(new(0f, 2.085f, 0.62f), Outlines.Scaled(0.62f, Flames), 0.03f, Yellow)
        .Box(new(0f, 1.52f, 1.52f), new(0.66f, 0.56f, 0.95f), Chrome, 0.08f)
        .Taper(new(0f, 1.98f, 1.55f), new(0.76f, 0.32f, 0.75f), new(0.66f, 0.5f), Chrome, 0.08f, 0.1f)
        .Row(new(-0.22f, 1.98f, 1.92f), new(0.22f, 1.98f, 1.92f), 3, (b, _) => b.Sphere(Vector3.Zero, 0.1f, Red, 6))
        .Mirrored(b => b
            .Box(new(0.42f, 1.5f, 1.52f), new(0.24f, 0.24f, 0.9f), Red)
            .Row(new(0f, 0f, 1.25f), new(0f, 0f, 1.85f), 3, (b, _) => b
                .Tube([new(0.5f, 1.42f, 0f), new(0.75f, 1.48f, -0.03f), new(0.92f, 1.85f, -0.2f)], 0.075f, Chrome, 6, 0.1f)));

    /// <summary>
    /// The scale of 0.72 flattens the round fuselage, so a radius of 0.68 rises only about 0.49
    /// above its axis at y 1. On the rear wing, i % 2 * 0.2 - 0.1 gives -0.1 and 0.1 in turn, which
    /// makes a chequered pattern of nine squares. The wing's end plates are placed outside its
    /// tilted group, so both have to be moved together.
    /// </summary>
    public static void Racer(MeshBuilder b) => b
        .Bed(Crimson, Snow, Charcoal)
        .At(new(0f, 1f, 0f), Vector3.Zero, new Vector3(1f, 0.72f, 1f), b => b
            .Fuselage(0f, [new(0.66f, -0.64f), new(0.68f, 0.6f), new(0.52f, 1.3f), new(0.44f, 1.65f), new(0.24f, 2.4f),
                new(0f, 2.6f)], Coat.Bands(Crimson, Crimson, Snow, Crimson, Yellow)))
        .Cylinder(new(0f, 1.4f, 0.5f), new(0f, 1.5f, 0.5f), 0.44f, Ink)
        .Driver(new(0f, 1.18f, 0.45f), Yellow, Blue)
        .Profile(Vector3.Zero, [new(-0.6f, 1.3f), new(0.05f, 1.3f), new(0f, 2.1f), new(-0.6f, 1.8f)], 0.36f, Crimson, 0.08f)
        .Box(new(0f, 0.72f, 2.3f), new(2.2f, 0.09f, 0.5f), Snow, 0.03f)
        .At(new(0f, 2.3f, -0.2f), new(10f, 0f, 0f), b => b
            .Box(Vector3.Zero, new(2.3f, 0.1f, 0.62f), Snow, 0.04f)
            .Row(new(-0.8f, 0.05f, 0f), new(0.8f, 0.05f, 0f), 9, (b, i) => b
                .Block(new(0f, 0f, i % 2 * 0.2f - 0.1f), new(0.2f, 0.02f, 0.2f), Ink)))
        .Mirrored(b => b
            .Taper(new(0.72f, 0.95f, 0.1f), new(0.55f, 0.66f, 1.4f), new(0.45f, 1.1f), Crimson, 0.14f, -0.1f)
            .Box(new(1.15f, 2.3f, -0.2f), new(0.09f, 0.48f, 0.76f), Crimson, 0.03f)
            .Box(new(1.1f, 0.8f, 2.3f), new(0.08f, 0.3f, 0.56f), Crimson, 0.03f)
            .Beam(new(0.55f, 1.2f, -0.3f), new(0.55f, 2.3f, -0.25f), 0.08f, Charcoal));

    /// <summary>
    /// The narrow hull forms the bonnet, and a wider box carries the cab. The crown sits at 2.22,
    /// just inside the roof's top of 2.24, and at z 0.14, the middle of a roof from -0.48 to 0.75.
    /// The magenta gems repeat the bed's measures: its middle at -1.59 and its rear posts at -1.59
    /// - 0.89 = -2.48.
    /// </summary>
    public static void Limousine(MeshBuilder b) => b
        .Bed(Gold, Snow, Crimson).Hull(Gold, 1.52f, 1.4f, 2.4f).Fenders(Snow)
        .Box(new(0f, 1.05f, 0.2f), new(1.86f, 0.9f, 1.7f), Gold, 0.18f)
        .Cab(Gold, Snow, 1.05f, 1.47f, 0.62f, rake: 0.3f, windows: 2)
        .At(new(0f, 2.22f, 0.14f), Vector3.Zero, 1.15f, b => b.Crown())
        .Block(new(0f, 1.52f, 1.7f), new(0.2f, 0.04f, 1.1f), Snow)
        .Faceted(b => b.Lathe(new(0f, 1.52f, 2.1f), [new(0f, 0f), new(0.24f, 0.3f), new(0.14f, 0.43f)], Neon, 6))
        .Mirrored(b => b
            .Lamp(new(0.8f, 1.5f, 2.05f), 0.2f, Gold)
            .Row(new(0.94f, 1.62f, -2.48f), new(0.94f, 1.62f, -1.59f), 2, (b, _) => b
                .Faceted(b => b.Sphere(Vector3.Zero, 0.15f, Magenta, 6))));

    /// <summary>
    /// Half an outline, starting on the centre line, which Symmetric completes with its mirror
    /// image. The second coordinate runs along the car: placed at z 0.62, the tip at -1.08 lands at
    /// -0.46, near the back edge of the roof.
    /// </summary>
    private static Vector2[] Flames => Outlines.Symmetric(
        [new(0f, -1.08f), new(0.1f, -0.62f), new(0.2f, -0.45f), new(0.36f, -0.88f), new(0.38f, -0.5f), new(0.46f, -0.38f),
            new(0.62f, -0.66f), new(0.62f, 0f)]);

    /// <summary>
    /// The board is modelled upright and then turned by 90 degrees, so its long axis of 1.35 lies
    /// along the car and the colour bands run across it. The fin is added outside that turn, in the
    /// car's own axes, near the rear end.
    /// </summary>
    private static MeshBuilder Surfboard(this MeshBuilder b, Vector3 at, Color paint) => b
        .At(at, new(90f, 0f, 0f), b => b
            .Ellipsoid(Vector3.Zero, new(0.33f, 1.35f, 0.08f), Coat.Bands(paint, paint, Snow, paint, Yellow, paint, paint)))
        .Profile(at, [new(-1f, 0f), new(-0.6f, 0f), new(-1.05f, 0.32f)], 0.05f, Navy);
}
