/*
 * Draws the arches once and lists them in a fixed order, whose positions CarPartTemplates reuses
 * as part numbers. All runs each draw method inside a frame moved to Foot, so the methods work
 * with x = 0 in the middle, z = 0 in the arch's plane and y as height in the vehicle's space. Most
 * start from Hoop, a squared frame, or Bow, a round one, and add their ornaments to it.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Vehicles;

/// <summary>The arches that stand on the bed's front corners and reach over any cab, in the vehicle's space.</summary>
public static class ArchModels
{
    /// <summary>
    /// This is the centre line of Hoop's crossbar. With a tube radius of 0.11, the space below it
    /// ends at 2.69.
    /// </summary>
    private const float Top = 2.8f;

    /// <summary>
    /// It has to be declared above All, since static fields are set in the order they are written
    /// and the callbacks in All read it.
    /// </summary>
    private static readonly Vector3 Foot = new(0f, 0f, -0.7f);

    public static IReadOnlyList<Mesh> All { get; } =
        [.. new[] { RollBar, Floodlights, Spoiler, CandyCane, Horns, Rainbow, Wings,
            Royal }.Select(draw => MeshBuilder.Model(b => b.At(Foot, draw)))];

    private static void RollBar(MeshBuilder b) => b
        .Hoop(Chrome)
        .Cylinder(new(-0.55f, Top, 0f), new(0.55f, Top, 0f), 0.17f, Red, 10, 0.04f)
        .Mirrored(b => b.Cylinder(new(0.98f, 2.35f, 0f), new(0.92f, 1.45f, -1.1f), 0.08f, Chrome, 8));

    private static void Floodlights(MeshBuilder b) => b
        .Hoop(Charcoal)
        .Row(new(-0.72f, Top + 0.28f, 0.05f), new(0.72f, Top + 0.28f, 0.05f), 4, (b, _) => b.Lamp(Vector3.Zero, 0.23f, Yellow));

    /// <summary>
    /// The struts end at Top + 0.05, 0.01 inside the wing's underside at Top + 0.04, so no gap
    /// shows. The stripes' height, Top + 0.16, is the wing's upper face.
    /// </summary>
    private static void Spoiler(MeshBuilder b) => b
        .Box(new(0f, Top + 0.1f, 0.2f), new(2.5f, 0.12f, 0.66f), Blue)
        .Stripes(Top + 0.16f, -0.08f, 0.48f, Snow)
        .Mirrored(b => b
            .Profile(new(0.96f, 0f, 0f),
                [new(-0.35f, 1.45f), new(0.1f, 1.45f), new(0.4f, Top + 0.05f), new(0.1f, Top + 0.05f)], 0.12f, Charcoal, 0.03f)
            .Profile(new(1.27f, Top, 0.2f), [new(-0.4f, -0.1f), new(0.42f, -0.1f), new(0.3f, 0.2f), new(-0.5f, 0.48f)], 0.09f,
                Orange, 0.03f));

    private static void CandyCane(MeshBuilder b) => b
        .Tube(Bow(1f), 0.15f, Coat.Bands(Red, Snow))
        .Mirrored(b => b.At(new(0f, 3.2f, 0f), new(0f, 0f, 15f), b => b
            .Cone(new(0.55f, 0f, 0f), Vector3.Zero, 0.28f, Green, tipRadius: 0.08f)))
        .Sphere(new(0f, 3.2f, 0f), 0.18f, Gold);

    /// <summary>
    /// The horns start at x = 0.3, inside the brass block that reaches 0.35, and taper from 0.24 to
    /// a point.
    /// </summary>
    private static void Horns(MeshBuilder b) => b
        .Hoop(Bark)
        .Box(new(0f, Top, 0f), new(0.7f, 0.4f, 0.36f), Brass, 0.1f)
        .Mirrored(b => b.Tube([new(0.3f, Top + 0.05f, 0f), new(0.8f, Top + 0.16f, 0f), new(1.25f, Top + 0.3f, 0.05f),
            new(1.5f, Top + 0.6f, 0.2f),
            new(1.45f, Top + 1f, 0.4f)], 0.24f, Cream, endRadius: 0f));

    private static void Rainbow(MeshBuilder b)
    {
        Color[] bands = [Violet, Sky, Lime, Yellow, Red];
        // The radii run from 0.88 for violet to 1.4 for red. The step of 0.13 is less than the
        // tube's width of 0.17, so neighbouring bands overlap and leave no slit.
        for (var i = 0; i < bands.Length; i++)
            b.Tube(Bow(0.88f + i * 0.13f), 0.085f, bands[i], 6);

        b.Mirrored(b => b.Sphere(new(1.1f, 1.65f, 0f), 0.3f, Snow, 8).Sphere(new(1.42f, 1.58f, 0f), 0.22f, Snow, 8)
            .Sphere(new(1.15f, 1.55f, -0.3f), 0.2f, Snow, 8));
    }

    private static void Wings(MeshBuilder b) => b
        .Hoop(Gold)
        .Torus(new(0f, Top + 0.55f, 0f), Vector3.Up, 0.4f, 0.07f, Yellow)
        .Mirrored(b =>
        {
            for (var i = 0; i < 4; i++)
            {
                // Feathers shorten from 0.78 to 0.45 while their angle falls from 48 to -24
                // degrees, so the longest is on top. The variable is declared inside the loop so
                // that each callback captures its own length.
                var length = 0.78f - i * 0.11f;
                b.At(new(0.95f, 2.5f, 0f), new(25f, 0f, 48f - i * 24f), b => b
                    .Ellipsoid(new(length * 0.85f, 0f, 0f), new(length, 0.19f, 0.08f), Snow, 8));
            }
        });

    private static void Royal(MeshBuilder b) => b
        .Tube(Bow(1f), 0.13f, Gold)
        .At(new(0f, 3.2f, 0f), Vector3.Zero, 0.85f, b => b.Crown())
        .Mirrored(b =>
        {
            // The jewels sit on radius 1.1 around the same centre as the bow of radius 1, so they
            // bulge from its outer side.
            foreach (var point in Outlines.Arc(new(0f, 2.15f), 1.1f, -10f, 50f, 2))
                b.Faceted(b => b.Sphere(new(point, 0f), 0.19f, Neon, 6));
        });

    /// <summary>
    /// Only the right half is given; it must end at x = 0 to meet its mirror image. The corner arc
    /// starts at x = 0.65 + 0.35 = 1 and ends at height Top, where the crossbar begins.
    /// </summary>
    private static MeshBuilder Hoop(this MeshBuilder b, Color paint) => b.Mirrored(b => b
        .Tube([new(0.92f, 1.4f, 0f), .. Outlines.Arc(new(0.65f, Top - 0.35f), 0.35f, 0f, 90f, 3)
            .Select(point => new Vector3(point, 0f)), new(0f, Top, 0f)],
            0.11f, paint));

    /// <summary>A half circle on two legs.</summary>
    private static Vector3[] Bow(float radius) =>
    [
        new(radius, 1.4f, 0f), new(radius, 1.65f, 0f), new(radius, 1.9f, 0f),
        .. Outlines.Arc(new(0f, 2.15f), radius, 0f, 180f, 13).Select(point => new Vector3(point, 0f)),
        new(-radius, 1.9f, 0f), new(-radius, 1.65f, 0f), new(-radius, 1.4f, 0f),
    ];
}
