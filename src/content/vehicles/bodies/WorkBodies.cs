/*
 * Each method draws one vehicle into the MeshBuilder it is given, as a single chain of calls, and
 * keeps no state. Bed comes first, then the body, the cab where there is one, and the details that
 * rest on them. Positions are absolute in the vehicle's space, with x to the side, y up and z
 * toward the nose, so a detail does not follow when a Hull or Cab number changes and must be moved
 * by hand. Parts inside Mirrored are given at positive x only and appear on both sides. Inside At
 * and Row the inner b hides the outer one, and its coordinates count from the placed frame.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Vehicles;

/// <summary>Vehicles that work for a living.</summary>
internal static class WorkBodies
{
    /// <summary>
    /// The first stripes lie on the bonnet panel: its centre at 1.47 plus half of its 0.16 height
    /// gives 1.55. Their z range of 1.2 to 2.04 stays inside the panel's own 1.145 to 2.095.
    /// </summary>
    public static void Pickup(MeshBuilder b) => b
        .Bed(Red, Snow, Timber).Hull(Red).Cab(Red, Snow, 1.05f)
        .Box(new(0f, 1.47f, 1.62f), new(1.2f, 0.16f, 0.95f), Red.Lighter(0.1f), 0.06f)
        .Stripes(1.55f, 1.2f, 2.04f, Snow).Stripes(2.35f, -0.5f, 0.68f, Red)
        .Mirrored(b => b.Block(new(0.93f, 1.12f, 0.2f), new(0.03f, 0.16f, 1.3f), Snow));

    /// <summary>
    /// The exhaust stack is left outside Mirrored, so only the side at x = 0.32 gets one, while
    /// lamps and side strips come in pairs. Lathe points are a radius and a distance along the
    /// axis, so the stack is 1.1 long and widens from 0.08 to 0.15 in its middle.
    /// </summary>
    public static void Tractor(MeshBuilder b) => b
        .Bed(Green, Yellow, Timber).Hull(Green, 1.72f, 1.08f, 2.3f)
        .Box(new(0f, 1.05f, 0.08f), new(1.8f, 0.9f, 1.44f), Green, 0.14f)
        .Cab(Forest, Yellow, 0.7f, 1.5f, 1.02f, 1.56f, 0.1f)
        .Beacon(new(-0.45f, 2.66f, -0.15f), Orange)
        .Block(new(0f, 1.72f, 1.5f), new(0.26f, 0.04f, 1.3f), Yellow)
        .Lathe(new(0.32f, 1.7f, 1.7f), [new(0.08f, 0f), new(0.08f, 0.2f), new(0.15f, 0.26f), new(0.15f, 0.7f), new(0.08f, 0.76f),
            new(0.08f, 1.1f)], Charcoal, 8)
        .Mirrored(b => b.Lamp(new(0.5f, 2.72f, 0.6f), 0.13f, Charcoal)
            .Block(new(0.54f, 1.42f, 1.5f), new(0.03f, 0.16f, 1.2f), Yellow));

    /// <summary>
    /// Each checker pattern is one Row whose odd copies are shifted by i % 2, and the spacing
    /// equals the block size so that the squares touch. On the roof sign 0.6 / 4 gives 0.15, the
    /// block's width; even blocks sit at -0.07 and odd ones at 0.07, each 0.14 high. The odd ones
    /// are 0.06 shallower because the sign narrows upward. On the flanks one block of 1.89 spans
    /// the body and shows on both sides, so no Mirrored is needed.
    /// </summary>
    public static void Taxi(MeshBuilder b) => b
        .Bed(Yellow, Charcoal, Slate).Hull(Yellow, 1.36f, nose: 2.35f)
        .Cab(Yellow, Yellow, 1.45f, 1.33f, 0.68f, rake: 0.55f, windows: 2)
        .Taper(new(0f, 2.34f, 0.2f), new(1f, 0.38f, 0.42f), new(0.84f, 0.24f), Snow)
        .Row(new(-0.3f, 2.34f, 0.2f), new(0.3f, 2.34f, 0.2f), 5, (b, i) => b
            .Block(new(0f, i % 2 * 0.14f - 0.07f, 0f), new(0.15f, 0.14f, 0.41f - i % 2 * 0.06f), Ink))
        .Row(new(-0.6f, 1.36f, 1.85f), new(0.6f, 1.36f, 1.85f), 7, (b, i) => b
            .Block(new(0f, 0f, i % 2 * 0.2f - 0.1f), new(0.2f, 0.03f, 0.2f), Ink))
        .Row(new(0f, 1.02f, -0.4f), new(0f, 1.02f, 0.8f), 9, (b, i) => b
            .Block(new(0f, i % 2 * 0.15f - 0.07f, 0f), new(1.89f, 0.15f, 0.15f), Ink));

    /// <summary>
    /// Tray, ribs and warning edge are drawn inside one At, so they tilt together by 5 degrees,
    /// front end up. The nine edge blocks are 1.92 / 8 = 0.24 apart, which is their width, so they
    /// form an unbroken band, and the odd count makes both ends yellow.
    /// </summary>
    public static void Dumper(MeshBuilder b) => b
        .Bed(Orange, Charcoal, Steel).Hull(Orange, 1.62f, 1.94f, 2.15f).Cab(Orange, Charcoal, 1.35f, 1.58f, 0.7f, rake: 0.15f)
        .Box(new(0f, 1.95f, -0.62f), new(1.96f, 1.1f, 0.16f), Orange)
        .At(new(0f, 2.55f, 0.25f), new(-5f, 0f, 0f), b => b
            .Box(Vector3.Zero, new(2.2f, 0.16f, 1.9f), Orange)
            .Row(new(-0.98f, 0.11f, -0.18f), new(0.98f, 0.11f, -0.18f), 5, (b, _) => b
                .Box(Vector3.Zero, new(0.18f, 0.16f, 1.45f), Yellow))
            .Row(new(-0.96f, 0.03f, 0.8f), new(0.96f, 0.03f, 0.8f), 9, (b, i) => b
                .Block(Vector3.Zero, new(0.24f, 0.18f, 0.36f), i % 2 == 0 ? Yellow : Ink)))
        .Mirrored(b => b.Beacon(new(0.62f, 1.6f, 1.78f), Yellow));

    /// <summary>
    /// The bonnet star lies at 1.39, just above its panel's top at 1.34 + 0.04 = 1.38, and the door
    /// stars stand at 0.97, just outside the panel's side at 0.96. The push bar lists both of its
    /// sides in one path instead of using Mirrored, which keeps it a single tube across the middle.
    /// </summary>
    public static void Police(MeshBuilder b) => b
        .Bed(Navy, Snow, Slate).Hull(Navy, 1.34f, nose: 2.2f).Cab(Snow, Snow, 1.3f, 1.31f, 0.64f, rake: 0.65f)
        .Box(new(0f, 1.02f, 0.25f), new(1.92f, 0.62f, 1.2f), Snow, 0.06f)
        .LightBar(new(0f, 2.13f, 0.05f), Red, Blue)
        .Box(new(0f, 1.34f, 1.74f), new(1.1f, 0.08f, 0.72f), Snow, 0.03f)
        .Slab(new(0f, 1.39f, 1.74f), Outlines.Star(6, 0.31f, 0.18f), 0.05f, Gold)
        .Tube([new(-0.5f, 0.6f, 2.45f), new(-0.5f, 1.35f, 2.45f), new(-0.36f, 1.48f, 2.4f), new(0.36f, 1.48f, 2.4f),
            new(0.5f, 1.35f, 2.45f),
            new(0.5f, 0.6f, 2.45f)], 0.07f, Ink)
        .Mirrored(b => b.Profile(new(0.97f, 1.02f, 0.25f), Outlines.Star(6, 0.24f, 0.14f), 0.03f, Gold));

    /// <summary>
    /// The stop sign is outside Mirrored because it belongs on one side only. Its white bar is 0.09
    /// deep against the disc's 0.06, so it stands out by 0.015 both in front and behind. The Row
    /// inside Mirrored gives two lamps a side, four in all.
    /// </summary>
    public static void SchoolBus(MeshBuilder b) => b
        .Bed(Gold, Ink, Slate).Hull(Gold, 1.55f, nose: 2.4f).Cab(Gold, Gold, 1.8f, 1.52f, 0.76f, 1.76f, 0.12f, 4)
        .Box(new(0f, 2.44f, 0.6f), new(1.4f, 0.22f, 2.1f), Snow, 0.09f)
        .Row(new(0f, 2.56f, 0.1f), new(0f, 2.56f, 1.1f), 2, (b, _) => b.Box(Vector3.Zero, new(0.62f, 0.1f, 0.55f), Steel, 0.04f))
        .Row(new(0f, 1.02f, 0.8f), new(0f, 1.26f, 0.8f), 2, (b, _) => b.Block(Vector3.Zero, new(1.89f, 0.08f, 2.5f), Ink))
        .Cylinder(new(-1.25f, 1.75f, 0.9f), new(-1.25f, 1.75f, 0.96f), 0.3f, Red, 8)
        .Block(new(-1.2f, 1.75f, 0.93f), new(0.5f, 0.1f, 0.09f), Snow)
        .Mirrored(b => b.Row(new(0.62f, 2.36f, -0.58f), new(0.62f, 2.36f, 1.78f), 2, (b, _) => b
            .Sphere(Vector3.Zero, 0.13f, Red, 8)));

    /// <summary>
    /// The ladder is built flat and then tilted as a whole about its foot at (0, 2.66, -0.3). The
    /// negative angle lifts the front: rails that end at z = 2.5 rise by 2.5 * sin 15, about 0.65,
    /// and pass over the light bar. The rungs reach 0.33 to each side while the rails begin at
    /// 0.295, so their ends are buried.
    /// </summary>
    public static void FireEngine(MeshBuilder b) => b
        .Bed(Red, Chrome, Steel).Hull(Red, 1.55f, 1.94f).Cab(Red, Snow, 2.05f, 1.52f, 0.72f, 1.76f, 0.2f, 3)
        .Block(new(0f, 1.2f, 0.8f), new(1.97f, 0.16f, 2.5f), Snow)
        .LightBar(new(0f, 2.42f, 1.62f), Blue, Blue)
        .Cylinder(new(0f, 2.35f, 0f), new(0f, 2.62f, 0f), 0.48f, Red, bevel: 0.06f)
        .At(new(0f, 2.66f, -0.3f), new(-15f, 0f, 0f), b => b
            .Mirrored(b => b.Box(new(0.36f, 0f, 1.2f), new(0.13f, 0.2f, 2.6f), Yellow, 0.04f))
            .Row(new(0f, 0f, 0.1f), new(0f, 0f, 2.3f), 7, (b, _) => b.Block(Vector3.Zero, new(0.66f, 0.08f, 0.1f), Chrome)))
        .Mirrored(b => b.Torus(new(0.99f, 1.2f, 0.25f), Vector3.Right, 0.22f, 0.1f, Cream, 10));

    /// <summary>
    /// Each red stripe is set a little above the white shape under it, because faces at equal
    /// height would fight for the same pixels. The roof stripe repeats the deflector's outline
    /// slightly enlarged and 0.02 higher, so a change to one outline has to be made in both. The
    /// bonnet stripe is 0.01 higher than the white one.
    /// </summary>
    public static void BigRig(MeshBuilder b) => b
        .Bed(Blue, Chrome, Timber).Hull(Blue, 1.78f, 1.3f, 2.4f).Fenders(Navy)
        .Box(new(0f, 1.18f, 0.15f), new(1.9f, 1.16f, 1.6f), Blue, 0.14f)
        .Cab(Blue, Blue, 0.9f, 1.74f, 0.62f, 1.72f, 0.15f)
        .Profile(new(0f, 2.48f, 0f),
            [new(-0.42f, 0f), new(0.7f, 0f), new(0.3f, 0.34f), new(-0.1f, 0.5f), new(-0.42f, 0.52f)], 1.4f, Snow, 0.08f)
        .Profile(new(0f, 2.5f, 0f),
            [new(-0.44f, 0f), new(0.72f, 0f), new(0.3f, 0.35f), new(-0.1f, 0.51f), new(-0.44f, 0.53f)], 0.4f, Red)
        .Block(new(0f, 1.78f, 1.62f), new(0.5f, 0.03f, 1.25f), Snow).Block(new(0f, 1.79f, 1.62f), new(0.24f, 0.03f, 1.25f), Red)
        .Box(new(0f, 1.35f, 2.36f), new(1.16f, 1f, 0.14f), Chrome)
        .Row(new(-0.4f, 1.35f, 2.44f), new(0.4f, 1.35f, 2.44f), 5, (b, _) => b
            .Block(Vector3.Zero, new(0.09f, 0.8f, 0.06f), Charcoal))
        .Mirrored(b => b
            .Lathe(new(0.8f, 2.6f, 0f), Vector3.Forward, [new(0.04f, 0f), new(0.06f, 0.6f), new(0.16f, 0.85f)], Chrome, 8)
            .Cylinder(new(0.78f, 1.4f, 1.15f), new(0.78f, 2.02f, 1.15f), 0.17f, Chrome, 8, 0.05f));

    /// <summary>
    /// Boxes and a Fuselage stand in for Hull here. Coat.Bands lists one colour for each step
    /// between neighbouring outline points: the boiler's ten points take nine bands, and the
    /// chimney's six take five. Adding a point without a colour shifts the later bands, and the
    /// gold would leave the raised rings at 0.66. The chimney's last point drops from 1.08 back to
    /// 0.95, which makes the dark inside of its mouth.
    /// </summary>
    public static void Locomotive(MeshBuilder b) => b
        .Bed(Forest, Gold, Charcoal)
        .Box(new(0f, 0.82f, 0.85f), new(1.8f, 0.4f, 3f), Crimson)
        .Box(new(0f, 1.3f, -0.08f), new(1.76f, 0.8f, 1.1f), Forest)
        .Cab(Forest, Crimson, 0.42f, 1.66f, 0.7f, 1.62f, 0.05f)
        .Dome(new(0f, 2.48f, -0.05f), new(0.75f, 0.2f, 0.5f), Crimson)
        .Fuselage(1.5f, [new(0.62f, 0.4f), new(0.62f, 0.85f), new(0.66f, 0.9f), new(0.62f, 1f), new(0.62f, 1.35f),
            new(0.66f, 1.4f), new(0.62f, 1.5f), new(0.62f, 2.15f), new(0.4f, 2.32f), new(0f, 2.38f)],
            Coat.Bands(Forest, Gold, Gold, Forest, Gold, Gold, Charcoal, Charcoal, Gold))
        .Lathe(new(0f, 2f, 1.8f),
            [new(0.2f, 0f), new(0.2f, 0.45f), new(0.44f, 0.85f), new(0.44f, 0.97f), new(0.3f, 1.08f), new(0.24f, 0.95f)],
            Coat.Bands(Charcoal, Charcoal, Gold, Gold, Ink))
        .Dome(new(0f, 2.05f, 1.1f), new(0.27f, 0.45f, 0.27f), Gold)
        .Lamp(new(0f, 2.2f, 2.2f), 0.22f, Gold)
        .Taper(new(0f, 0.66f, 2.3f), new(1.7f, 0.6f, 0.6f), new(1.1f, 0.2f), Crimson, lean: -0.15f);

    /// <summary>
    /// The side outline is given in (z, y) and stretched 1.9 across. The gun's eight points take
    /// seven bands, and its last step runs back from 1.8 to 1.7 to form the dark bore. The
    /// pennant's top corner, 3 + 0.2, meets the tip of the aerial at 3.2, so the two must be moved
    /// together.
    /// </summary>
    public static void Tank(MeshBuilder b) => b
        .Bed(Olive, Olive.Darker(0.35f), Sand)
        .Profile(Vector3.Zero,
            [new(-0.64f, 0.6f), new(2.05f, 0.6f), new(2.45f, 1.05f), new(1.8f, 1.55f), new(-0.64f, 1.55f)], 1.9f, Olive, 0.1f)
        .Taper(new(0f, 1.88f, 0.45f), new(1.7f, 0.7f, 1.9f), new(1.25f, 1.35f), Olive.Lighter(0.12f), 0.16f)
        .Lathe(new(0f, 1.88f, 1.1f), new(0f, 0.16f, 1f),
            [new(0.3f, 0f), new(0.3f, 0.4f), new(0.17f, 0.5f), new(0.16f, 1.4f), new(0.24f, 1.45f),
            new(0.24f, 1.8f), new(0.15f, 1.8f), new(0.14f, 1.7f)],
            Coat.Bands(Olive, Olive, Olive, Charcoal, Charcoal, Charcoal, Ink), 10)
        .Cylinder(new(-0.2f, 2.2f, 0.12f), new(-0.2f, 2.36f, 0.12f), 0.3f, Olive.Darker(0.3f), bevel: 0.05f)
        .Slab(new(0.1f, 2.24f, 0.72f), Outlines.Star(5, 0.32f, 0.14f), 0.03f, Snow)
        .Cylinder(new(0.55f, 2.1f, -0.1f), new(0.55f, 3.2f, -0.1f), 0.03f, Ink, 5)
        .Extrude(new(0.55f, 3f, -0.1f), [new(0f, 0.2f), new(0.6f, 0f), new(0f, -0.2f)], 0.03f, Red)
        .Mirrored(b => b
            .Row(new(1.08f, 1.44f, 0.75f), new(1.08f, 1.44f, 1.75f), 3, (b, i) => b
                .Box(Vector3.Zero, new(0.6f, 0.16f, 0.46f), i == 1 ? Sand : Olive))
            .Lamp(new(0.62f, 1.42f, 2.1f), 0.15f, Charcoal));
}
