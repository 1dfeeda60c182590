/*
 * Models the vehicles dressed as food, animals, ships and the like, one public method per body for
 * BodyModels to list. They start with the shared Bed; some add Hull, others replace the front with
 * a fuselage, a loft or free shapes. Figures that tilt or scale as a whole are built around a
 * local origin inside At. Fin, Mustard and Deck compute outlines and points for the bodies, and
 * Fin is shared by Shark and Rocket.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Vehicles;

/// <summary>Vehicles dressed up as something else.</summary>
internal static class NoveltyBodies
{
    /// <summary>
    /// Six slats spread from z -0.3 to 0.95 stand 0.25 apart, exactly their own depth, so the
    /// striped awning has no gaps; another count needs other ends. The cone widens upwards to its
    /// rim at 0.8, and the cream ring at 0.82 hides the edge. One At tilts cone, scoop, cherry and
    /// stick together.
    /// </summary>
    public static void IceCreamVan(MeshBuilder b) => b
        .Bed(Pink, Mint, Cream).Hull(Pink, 1.48f).Cab(Cream, Mint, 1.7f, 1.45f, 0.76f, 1.72f, 0.3f, 2)
        .Mirrored(b => b.Row(new(1f, 2.1f, -0.3f), new(1f, 2.1f, 0.95f), 6, (b, i) => b
            .At(Vector3.Zero, new(0f, 0f, -25f), b => b
                .Block(Vector3.Zero, new(0.5f, 0.06f, 0.25f), i % 2 == 0 ? Magenta : Snow))))
        .At(new(0f, 2.2f, 0.5f), new(10f, 0f, 0f), b => b
            .Lathe(Vector3.Zero, [new(0.14f, 0f), new(0.24f, 0.28f), new(0.34f, 0.56f), new(0.44f, 0.8f)],
                Coat.Stripes(Timber, Sand))
            .Torus(new(0f, 0.82f, 0f), Vector3.Up, 0.36f, 0.17f, Cream, 12)
            .Sphere(new(0f, 1.08f, 0f), 0.43f, Pink, 12)
            .Sphere(new(0f, 1.58f, 0f), 0.15f, Crimson, 8)
            .Beam(new(0.1f, 1.2f, 0f), new(0.55f, 1.65f, 0f), 0.13f, Bark));

    /// <summary>
    /// The sausage is a bent tube, and a sphere near either end rounds it off; at 0.43 against 0.42
    /// it is just wide enough to cover the cut. Range takes a start and a count, so Mustard
    /// receives the steps -12 to 12.
    /// </summary>
    public static void HotDog(MeshBuilder b) => b
        .Bed(Yellow, Red, Cream).Hull(Yellow, 1.25f)
        .Mirrored(b => b.Box(new(0.52f, 1.62f, 0.85f), new(0.86f, 0.9f, 2.7f), Timber.Lighter(0.2f), 0.28f))
        .Tube([new(0f, 2.16f, -0.4f), new(0f, 1.98f, 0.2f), new(0f, 1.92f, 0.9f), new(0f, 1.98f, 1.6f),
            new(0f, 2.16f, 2.2f)], 0.42f, Brick, 12)
        .Row(new(0f, 2.16f, -0.3f), new(0f, 2.16f, 2.15f), 2, (b, _) => b.Sphere(Vector3.Zero, 0.43f, Brick, 12))
        .Tube([.. Enumerable.Range(-12, 25).Select(Mustard)], 0.075f, Yellow, 6)
        .Mirrored(b => b.Row(new(0.42f, 2.06f, 0f), new(0.42f, 2.06f, 1.7f), 5, (b, _) => b
            .Dome(Vector3.Zero, new(0.2f, 0.1f, 0.26f), Lime, 6)));

    /// <summary>
    /// The hat leans back along its axis (0, 1, -0.2), and the red bobble is placed by hand at the
    /// end of that axis, so a new tilt needs a new bobble position. The lower half of the bill is a
    /// second, darker ellipsoid slightly below the first. Eyes normalises the gaze, so only its
    /// direction counts.
    /// </summary>
    public static void Duck(MeshBuilder b) => b
        .Bed(Yellow, Orange, Sky)
        .Ellipsoid(new(0f, 1.25f, 0.7f), new(1f, 0.75f, 1.5f), Yellow, 16)
        .Sphere(new(0f, 2.3f, 1.2f), 0.72f, Yellow, 16)
        .Ellipsoid(new(0f, 2.18f, 1.95f), new(0.46f, 0.13f, 0.5f), Orange, 10)
        .Ellipsoid(new(0f, 2.04f, 1.85f), new(0.38f, 0.1f, 0.42f), Orange.Darker(0.15f), 8)
        .Eyes(new(0.38f, 2.55f, 1.66f), new(0.5f, 0.2f, 1f), 0.18f)
        .Torus(new(0f, 1.85f, 1.15f), new(0f, 1f, 0.25f), 0.58f, 0.15f, Coat.Stripes(Red, Red, Snow, Snow))
        .Lathe(new(0f, 2.92f, 1.1f), new(0f, 1f, -0.2f),
            [new(0.38f, 0f), new(0.38f, 0.14f), new(0.5f, 0.24f), new(0.4f, 0.32f), new(0f, 0.35f)],
            Coat.Bands(Navy, Snow, Snow, Snow))
        .Sphere(new(0f, 3.3f, 1.02f), 0.11f, Red, 6)
        .Mirrored(b => b.At(new(0.85f, 1.6f, 0.4f), new(18f, -12f, 20f), b => b
            .Ellipsoid(Vector3.Zero, new(0.22f, 0.4f, 0.8f), Gold, 10)));

    /// <summary>
    /// A white ellipsoid pushes through the underside of the blue fuselage as the belly, and a red
    /// one through the front as the mouth. Fin appears upright on the back, rolled by 88 degrees as
    /// the side fins, and at a scale of 0.55 beside the rear of the bed.
    /// </summary>
    public static void Shark(MeshBuilder b) => b
        .Bed(Blue, Snow, Navy)
        .Fuselage(1.42f, [new(0.6f, -0.64f), new(0.84f, 0f), new(0.92f, 0.7f), new(0.86f, 1.4f), new(0.62f, 2.05f),
            new(0.3f, 2.5f), new(0f, 2.65f)], Blue)
        .Ellipsoid(new(0f, 1.02f, 1.05f), new(0.84f, 0.55f, 1.4f), Snow)
        .Ellipsoid(new(0f, 1.12f, 1.8f), new(0.7f, 0.24f, 0.72f), Crimson)
        .At(new(0f, 1.28f, 1.8f), b =>
        {
            // The arc from 0 to 180 degrees covers only the front half of the mouth. A tooth
            // points down by 0.28, with its tip 8 percent further out than its root.
            foreach (var tooth in Outlines.Arc(Vector2.Zero, 0.68f, 0f, 180f, 8))
                b.Cone(tooth.AtHeight(0f), (tooth * 1.08f).AtHeight(-0.28f), 0.12f, Snow, 4);
        })
        .Profile(new(0f, 2.15f, 0.5f), Fin, 0.22f, Navy, 0.08f)
        .Eyes(new(0.52f, 1.85f, 1.75f), new(0.7f, 0.4f, 1f), 0.2f)
        .Mirrored(b => b
            .At(new(0.7f, 1.6f, 0.75f), new(0f, 0f, -88f), 0.85f, b => b.Profile(Vector3.Zero, Fin, 0.18f, Navy, 0.06f))
            .Row(new(0.63f, 2.02f, 0.7f), new(0.62f, 2.01f, 1.15f), 3, (b, _) => b
                .Beam(new(-0.1f, 0.12f, 0f), new(0.14f, -0.1f, 0f), 0.07f, Navy))
            .At(new(0.9f, 1.45f, -2.15f), Vector3.Zero, 0.55f, b => b.Profile(Vector3.Zero, Fin, 0.26f, Navy, 0.08f)));

    /// <summary>
    /// The loft climbs to the rail at 1.68, steps inwards at that same height to form its flat top,
    /// then drops to 1.52 for the inner side; seven sections take six colours. The sail joins an
    /// outer arc with an inner one run backwards, which closes a thin curved strip. Its red stripes
    /// use radii of 1 and 0.91 around 0.98 and 0.93, so they show on both faces. Three bars through
    /// the wheel's centre make six handles.
    /// </summary>
    public static void PirateShip(MeshBuilder b) => b
        .Bed(Wood, Gold, Timber)
        .Loft([Deck(0.6f, 0.72f), Deck(1.05f, 0.94f), Deck(1.25f, 0.99f), Deck(1.55f, 1.04f), Deck(1.68f, 1.08f),
            Deck(1.68f, 0.92f), Deck(1.52f, 0.9f)], Coat.Bands(Bark, Crimson, Wood, Gold, Gold, Timber))
        .Cylinder(new(0f, 1.5f, 0.9f), new(0f, 3.75f, 0.9f), 0.09f, Bark, 8)
        .Cylinder(new(-1.05f, 3.3f, 0.95f), new(1.05f, 3.3f, 0.95f), 0.06f, Bark, 6)
        .Profile(new(0f, 2.65f, 0.3f),
            [.. Outlines.Arc(Vector2.Zero, 0.98f, -42f, 42f, 5), .. Outlines.Arc(Vector2.Zero, 0.93f, 42f, -42f, 5)], 1.9f, Cream)
        .Row(new(-0.7f, 2.65f, 0.3f), new(0.7f, 2.65f, 0.3f), 3, (b, _) => b
            .Profile(Vector3.Zero, [.. Outlines.Arc(Vector2.Zero, 1f, -42f, 42f, 5),
                .. Outlines.Arc(Vector2.Zero, 0.91f, 42f, -42f, 5)], 0.32f, Red))
        .Extrude(new(0f, 3.58f, 0.9f),
            [new(0f, 0.2f), new(0.85f, 0.2f), new(0.65f, 0f), new(0.85f, -0.2f), new(0f, -0.2f)], 0.04f, Ink)
        .Sphere(new(0.33f, 3.58f, 0.9f), 0.1f, Snow, 6)
        .Cone(new(0f, 1.55f, 2.2f), new(0f, 2.05f, 2.95f), 0.11f, Bark, 6, 0.04f)
        .Torus(new(0f, 1.95f, -0.1f), Vector3.Forward, 0.26f, 0.05f, Gold, 10)
        .At(new(0f, 1.95f, -0.1f), b => b
            .Around(Vector3.Forward, 3, (b, _) => b.Block(Vector3.Zero, new(0.06f, 0.8f, 0.06f), Bark)))
        .Mirrored(b => b.Cylinder(new(0.4f, 1.72f, 0.55f), new(1.2f, 1.85f, 0.65f), 0.15f, Charcoal, 8, 0.04f));

    /// <summary>
    /// The boosters are turned around the z axis, so the second number of a profile point is an
    /// offset along the vehicle from z -1.5. Their first two bands, yellow and orange, form the
    /// flame that widens towards the nozzle.
    /// </summary>
    public static void Rocket(MeshBuilder b) => b
        .Bed(Snow, Red, Slate)
        .Fuselage(1.45f, [new(0.58f, -0.64f), new(0.74f, -0.3f), new(0.82f, 0.1f), new(0.84f, 0.9f), new(0.74f, 1.5f),
            new(0.66f, 1.75f), new(0.38f, 2.35f), new(0f, 2.8f)], Coat.Bands(Slate, Red, Snow, Snow, Gold, Red, Red))
        .Ellipsoid(new(0f, 2.1f, 0.95f), new(0.5f, 0.22f, 0.66f), Gold)
        .Dome(new(0f, 2.15f, 0.95f), new(0.42f, 0.42f, 0.56f), Glass)
        .At(new(0f, 1.45f, 0.1f), b =>
        {
            // The group's origin lies on the fuselage axis at y 1.45, so a roll swings the fin
            // around the hull: one stands up and two reach out sideways. Lifted by 0.65, its foot
            // stays sunk in a hull of radius 0.82. The cast gives the collection expression the
            // type that foreach needs.
            foreach (var roll in (float[])[-75f, 0f, 75f])
                b.At(Vector3.Zero, new(0f, 0f, roll), b => b.Profile(new(0f, 0.65f, 0.1f), Fin, 0.14f, Red, 0.05f));
        })
        .Mirrored(b => b.Lathe(new(1.14f, 1.62f, -1.5f), Vector3.Forward,
            [new(0f, -1.5f), new(0.13f, -1.15f), new(0.2f, -0.8f), new(0.28f, -0.8f), new(0.18f, -0.5f), new(0.26f, -0.4f),
                new(0.26f, 0.2f), new(0f, 0.65f)],
            Coat.Bands(Yellow, Orange, Slate, Slate, Slate, Snow, Red), 10));

    /// <summary>
    /// The whole saucer shares one origin, so it can be moved by a single vector. Its profile rises
    /// to the rim of the cockpit at 1.02 and then dips inside to 0.9, which leaves the top open for
    /// the pilot. The lamps alternate by index, so their number must be even; with nine, two of the
    /// same colour would meet.
    /// </summary>
    public static void FlyingSaucer(MeshBuilder b) => b
        .Bed(Violet, Neon, Plum)
        .At(new(0f, 1f, 0.85f), b => b
            .Lathe(Vector3.Zero, [new(0.5f, -0.4f), new(0.8f, 0.25f), new(1.48f, 0.48f), new(1.5f, 0.6f), new(1.36f, 0.68f),
                new(0.86f, 0.92f), new(0.8f, 1.02f), new(0.68f, 1.02f), new(0.66f, 0.9f)],
                Coat.Bands(Plum, Slate, Neon, Violet, Chrome, Violet, Neon, Plum), 20)
            .Around(Vector3.Up, 10, (b, i) => b.Dome(new(1.14f, 0.76f, 0f), new(0.15f), i % 2 == 0 ? Yellow : Magenta, 6))
            .Dome(new(0f, 0.9f, 0f), new(0.34f, 0.4f, 0.3f), Magenta, 8)
            .Ellipsoid(new(0f, 1.55f, 0f), new(0.52f, 0.42f, 0.44f), Lime)
            .Eyes(new(0.2f, 1.62f, 0.32f), Vector3.Forward, 0.17f)
            .Mirrored(b => b.Cylinder(new(0.2f, 1.85f, 0f), new(0.42f, 2.3f, 0f), 0.04f, Lime, 5)
                .Sphere(new(0.42f, 2.3f, 0f), 0.12f, Neon, 6)));

    /// <summary>
    /// The hat's tip is a tube that thins to nothing; it starts at 0.7 with radius 0.235, just over
    /// the cone's end of 0.22 at 0.75, and so hides the joint. The candles stand on the bed's rear
    /// corner posts, at x 0.89 and z -1.59 - 0.89 = -2.48, and must follow them.
    /// </summary>
    public static void PumpkinCoach(MeshBuilder b) => b
        .Bed(Plum, Lime, Ink).Hull(Plum, 1.15f)
        .At(new(0f, 0.98f, 0.68f), Vector3.Zero, 1.22f, b => b.JackOLantern())
        .At(new(0f, 2.78f, 0.72f), new(8f, 0f, 10f), 0.9f, b => b
            .Lathe(Vector3.Zero, [new(0.82f, 0f), new(0.8f, 0.06f), new(0.44f, 0.12f), new(0.37f, 0.34f), new(0.22f, 0.75f)],
                Coat.Bands(Plum, Plum, Lime, Plum))
            .Tube([new(0f, 0.7f, 0f), new(0.06f, 0.98f, 0f), new(0.4f, 1.15f, 0f)], 0.235f, Plum, endRadius: 0f))
        .Mirrored(b => b
            .At(new(1f, 1.85f, 0.35f), new(35f, 12f, 12f), b => b.Extrude(Vector3.Zero,
                [new(0f, 0.15f), new(0.45f, 0.75f), new(1.15f, 0.35f), new(0.85f, 0.2f), new(0.82f, -0.1f), new(0.55f, 0.05f),
                    new(0.38f, -0.28f), new(0f, -0.2f)],
                0.08f, Violet.Darker(0.2f)))
            .Cylinder(new(0.89f, 1.5f, -2.48f), new(0.89f, 1.85f, -2.48f), 0.09f, Cream, 6)
            .Ellipsoid(new(0.89f, 1.98f, -2.48f), new(0.08f, 0.15f, 0.08f), Orange, 6));

    /// <summary>
    /// A side outline of (z, y) points with its base on y = 0. The tip at (-0.65, 1.1) lies behind
    /// the base, so the fin sweeps backwards; callers choose the thickness.
    /// </summary>
    private static Vector2[] Fin =>
        [new(0.65f, 0f), new(0.35f, 0.5f), new(-0.1f, 0.9f), new(-0.65f, 1.1f), new(-0.45f, 0.55f), new(-0.55f, 0f)];

    /// <summary>
    /// A wavy line along the sausage. The sine swings it 0.2 to either side, about once in seven
    /// steps, while z advances by 0.1 a step from -0.3 to 2.1. The squared term follows the
    /// sausage's upturned ends: the height is 2.33 in the middle and 2.33 + 0.0016 * 144 = 2.56 at
    /// step 12.
    /// </summary>
    private static Vector3 Mustard(int step) =>
        new(0.2f * MathF.Sin(step * 0.9f), 2.33f + 0.0016f * step * step, 0.9f + step * 0.1f);

    /// <summary>
    /// One horizontal section of the ship, from half an outline that runs from bow to stern.
    /// Scaling comes before the shift of 0.75, so sections grow around z 0.75 and not around the
    /// vehicle's origin: at scale 1 the stern lies at -1.3 + 0.75 = -0.55, at 1.08 it reaches
    /// -0.65, up against the bulkhead.
    /// </summary>
    private static IEnumerable<Vector3> Deck(float y, float scale) => Outlines
        .Symmetric([new(0f, 1.65f), new(0.5f, 1.15f), new(0.85f, 0.45f), new(0.95f, -0.4f), new(0.88f, -1.3f)])
        .Select(point => (point * scale + new Vector2(0f, 0.75f)).AtHeight(y));
}
