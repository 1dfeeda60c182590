/*
 * Adds the pieces that vehicle bodies are assembled from to a MeshBuilder: bed, hull, cab, lamps,
 * driver and trimmings. They are extension methods that return the builder, so a body is one chain
 * of calls, usually opened by Bed. Positions are in the vehicle's own space, with y up, z towards
 * the nose and x to the right; boxes are given by centre and full size. Parts with a left and a
 * right are described once, on the right, and doubled by Mirrored. Bed and the front pieces meet
 * at Bulkhead.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Vehicles;

/// <summary>The pieces that vehicle bodies share. Everything behind <see cref="Bulkhead"/> belongs to the bed.</summary>
internal static class BodyParts
{
    /// <summary>
    /// The z where front pieces begin. It lies inside the bed's front wall, which reaches from
    /// -0.775 to -0.625, so hull and bed overlap and no gap shows.
    /// </summary>
    public const float Bulkhead = -0.64f;

    /// <summary>
    /// The top of the floor planks: they are centred 0.02 lower and are 0.04 thick.
    /// </summary>
    private const float BedFloor = 0.98f;
    private const float BedMiddle = -1.59f;
    /// <summary>
    /// Distance from the middle of the bed to the centre of a wall. Bed builds one wall, rail and
    /// corner post at this distance and repeats them in four quarter turns, which closes the
    /// square.
    /// </summary>
    private const float BedWall = 0.89f;
    /// <summary>
    /// The underside of the hull. Hull spans from here to its top, so with the default top of 1.45
    /// it is 0.85 high and centred at 1.025.
    /// </summary>
    private const float Sill = 0.6f;

    extension(MeshBuilder builder)
    {
        /// <summary>The chassis and the open bed, with its tail lights and bumper.</summary>
        public MeshBuilder Bed(Color paint, Color rail, Color floor) => builder
            .Box(new(0f, 0.58f, -0.3f), new(1f, 0.36f, 4.2f), Charcoal, 0.1f)
            .Cylinder(new(-0.9f, 0.52f, 1.4f), new(0.9f, 0.52f, 1.4f), 0.12f, Slate, 6)
            .Block(new(0f, BedFloor - 0.17f, BedMiddle), new(1.7f, 0.3f, 1.7f), floor.Darker(0.25f))
            .Row(new(-0.64f, BedFloor - 0.02f, BedMiddle), new(0.64f, BedFloor - 0.02f, BedMiddle), 5, (b, _) => b
                .Block(Vector3.Zero, new(0.25f, 0.04f, 1.62f), floor))
            .At(new(0f, 0f, BedMiddle), b => b.Around(Vector3.Up, 4, (b, _) => b
                .Block(new(0f, 1.02f, BedWall), new(1.8f, 0.8f, 0.15f), paint)
                .Box(new(0f, 1.44f, BedWall), new(1.7f, 0.12f, 0.2f), rail, 0.04f)
                .Box(new(BedWall, 1.08f, BedWall), new(0.24f, 0.94f, 0.24f), paint, 0.07f)))
            .Box(new(0f, 0.6f, -2.58f), new(1.9f, 0.22f, 0.26f), Chrome, 0.07f)
            .Block(new(0f, 0.95f, -2.56f), new(0.52f, 0.22f, 0.04f), Cream)
            .Block(new(0f, 1.24f, -2.57f), new(0.34f, 0.07f, 0.05f), rail)
            .Mirrored(b => b
                .Block(new(0.6f, 1.14f, -2.58f), new(0.24f, 0.2f, 0.07f), Red)
                .Block(new(0.6f, 0.97f, -2.58f), new(0.24f, 0.11f, 0.07f), Yellow));

        /// <summary>The lower body from the bed to the nose, with grille, headlamps and bumper.</summary>
        public MeshBuilder Hull(Color paint, float top = 1.45f, float width = 1.86f, float nose = 2.25f) => builder
            .Box(new(0f, (Sill + top) / 2f, (Bulkhead + nose) / 2f), new(width, top - Sill, nose - Bulkhead), paint, 0.17f)
            .Grille(nose, top - 0.38f, width);

        // Widths scale with the body, but the bumper stays at a height of 0.64 whatever y is. The
        // three dark bars are centred on the chrome plate's front face at z + 0.05, so half their
        // thickness stands out and stays visible.
        public MeshBuilder Grille(float z, float y, float width) => builder
            .Box(new(0f, y, z), new(width * 0.42f, 0.42f, 0.1f), Chrome, 0.04f)
            .Row(new(0f, y - 0.11f, z + 0.05f), new(0f, y + 0.11f, z + 0.05f), 3, (b, _) => b
                .Block(Vector3.Zero, new(width * 0.34f, 0.06f, 0.02f), Charcoal))
            .Box(new(0f, 0.64f, z + 0.04f), new(width + 0.06f, 0.24f, 0.3f), Chrome, 0.08f)
            .Mirrored(b => b.Lamp(new(width * 0.35f, y + 0.04f, z), 0.18f, Chrome));

        /// <summary>A round lamp that shines forward.</summary>
        public MeshBuilder Lamp(Vector3 at, float radius, Color housing) => builder.Lathe(
            at, Vector3.Forward,
            [new(radius * 0.5f, -radius), new(radius, -radius * 0.3f), new(radius, 0.07f), new(radius * 0.76f, 0.08f),
                new(0f, 0.14f)], Coat.Bands(housing, housing, housing, Lamplight), 8);

        /// <summary>
        /// A glazed cabin from the bulkhead to <paramref name="front"/>; the windscreen leans back by the rake.
        /// </summary>
        public MeshBuilder Cab(Color paint, Color roof, float front, float floor = 1.42f, float height = 0.78f,
            float width = 1.66f, float rake = 0.4f, int windows = 1)
        {
            // The glass starts a little ahead of the bulkhead. The painted frame below is 0.14
            // longer than the glass, which brings it back to -0.63, up against the bed.
            var back = Bulkhead + 0.08f;
            // The roof is shorter and narrower than the base. Its length is front - rake + 0.48,
            // so front has to stay above rake - 0.48.
            var (roofBack, roofFront, roofWidth) = (back + 0.08f, front - rake, width - 0.2f);
            // The roof's middle differs from the base's, and the difference is passed to Taper as
            // a shift. With front 2 and rake 0.25 the middles are 0.72 and 0.635, so the top moves
            // back by 0.085.
            var (middle, roofMiddle) = ((back + front) / 2f, (roofBack + roofFront) / 2f);

            return builder
                .Taper(new(0f, floor + height / 2f, middle), new(width, height, front - back),
                    new(roofWidth, roofFront - roofBack), Glass, 0f, roofMiddle - middle)
                .Box(new(0f, floor + 0.03f, middle), new(width + 0.12f, 0.2f, front - back + 0.14f), paint)
                .Box(new(0f, floor + height + 0.04f, roofMiddle), new(roofWidth + 0.2f, 0.22f, roofFront - roofBack + 0.24f),
                    roof, 0.085f)
                .Mirrored(b =>
                {
                    // The bound is inclusive because n windows need n + 1 pillars: three windows
                    // give pillars at 0, 1/3, 2/3 and 1. At least one window is needed, as the
                    // share divides by the count.
                    for (var i = 0; i <= windows; i++)
                    {
                        // The cast keeps the fraction; whole-number division would put every
                        // pillar but the last at the back.
                        var share = (float)i / windows;
                        // Foot and head travel along the base and roof edges by the same share, so
                        // the slant passes gradually from the rear edge's to the windscreen's.
                        b.Beam(new(width / 2f - 0.03f, floor, float.Lerp(back, front, share)),
                            new(roofWidth / 2f - 0.03f, floor + height, float.Lerp(roofBack, roofFront, share)), 0.14f, paint);
                    }

                    // Outside the loop, so a side gets one wing mirror however many windows it
                    // has.
                    b.Box(new(width / 2f + 0.2f, floor + 0.24f, front - 0.15f), new(0.26f, 0.22f, 0.1f), roof, 0.04f);
                });
        }

        /// <summary>Two painted stripes along a flat top.</summary>
        public MeshBuilder Stripes(float y, float from, float to, Color color) =>
            builder.Mirrored(b => b.Block(new(0.19f, y, (from + to) / 2f), new(0.22f, 0.03f, to - from), color));

        // The profile is (radius, height) from the foot upwards. Coat.Bands takes one colour per
        // stretch between neighbouring points, here four for five points, so a new point needs a
        // new colour.
        public MeshBuilder Beacon(Vector3 foot, Color color) => builder.Lathe(
            foot, [new(0.18f, 0f), new(0.18f, 0.07f), new(0.14f, 0.07f), new(0.13f, 0.24f), new(0f, 0.31f)],
            Coat.Bands(Charcoal, Charcoal, color, color.Lighter(0.3f)), 8);

        // The position is the centre of the chrome base, which is 0.1 high, so it belongs 0.05
        // above the roof. The lights sink 0.02 into the base and leave a gap of 0.2 between them.
        public MeshBuilder LightBar(Vector3 at, Color left, Color right) => builder
            .Box(at, new(1.3f, 0.1f, 0.38f), Chrome, 0.03f)
            .Box(at + new Vector3(-0.36f, 0.14f, 0f), new(0.52f, 0.22f, 0.32f), left, 0.07f)
            .Box(at + new Vector3(0.36f, 0.14f, 0f), new(0.52f, 0.22f, 0.32f), right, 0.07f);

        /// <summary>A helmeted driver in a seat, at a steering wheel.</summary>
        public MeshBuilder Driver(Vector3 seat, Color helmet, Color suit) => builder.At(seat, b => b
            .Box(new(0f, 0.15f, -0.36f), new(0.74f, 0.62f, 0.18f), Charcoal, 0.07f)
            .Dome(Vector3.Zero, new(0.38f, 0.46f, 0.28f), suit, 8)
            .Sphere(new(0f, 0.66f, 0f), 0.34f, helmet, 12)
            .Ellipsoid(new(0f, 0.66f, 0.15f), new(0.27f, 0.16f, 0.24f), Tint, 8)
            .Ellipsoid(new(0f, 0.68f, -0.01f), new(0.11f, 0.345f, 0.36f), suit, 10)
            .Torus(new(0f, 0.26f, 0.46f), new(0f, 0.6f, -1f), 0.18f, 0.04f, Charcoal, 8));

        /// <summary>A pair of cartoon eyes; the right one is given, with the way it looks.</summary>
        public MeshBuilder Eyes(Vector3 right, Vector3 gaze, float radius) => builder.Mirrored(b => b
            .Sphere(right, radius, Snow, 8)
            .Sphere(right + gaze.Normalized * radius * 0.6f, radius * 0.56f, Ink, 8));

        /// <summary>A round fuselage along z from the bulkhead; the profile is (radius, z).</summary>
        public MeshBuilder Fuselage(float y, Vector2[] profile, Coat coat) =>
            builder.Lathe(new(0f, y, 0f), Vector3.Forward, profile, coat, 16);

        /// <summary>Teardrop wings over the front wheels.</summary>
        public MeshBuilder Fenders(Color paint) =>
            builder.Mirrored(b => b.Ellipsoid(new(0.8f, 1.18f, 1.35f), new(0.42f, 0.4f, 0.95f), paint, 10));
    }
}
