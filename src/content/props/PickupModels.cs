/*
 * Holds the meshes of the booster pickups as static properties. Each property gives its emblem's
 * drawing to Pickup, which lathes the disc and draws the emblem with its origin 1.35 above the
 * ground. The colour passed here paints the disc alone; the halo and the burst take theirs from
 * BoosterTemplates.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Props;

/// <summary>
/// Booster pickups: an emblem on a coloured disc, 2.4 across, standing on the origin and readable from both sides.
/// </summary>
public static class PickupModels
{
    /// <summary>
    /// 28 steps make one full loop, so the last two of the 30 points repeat the first two and the
    /// tube overlaps its own start.
    /// </summary>
    public static Mesh InfiniteCapacity { get; } = Pickup(Violet, b => b
        .Tube([.. Enumerable.Range(0, 30).Select(i => Lemniscate(i * MathF.Tau / 28f))], 0.19f, Yellow));

    /// <summary>
    /// Half a horseshoe is drawn and then mirrored. The chrome tip is centred on the arm, at (0.36
    /// + 0.85) / 2 = 0.605, and is slightly wider than it.
    /// </summary>
    public static Mesh Magnet { get; } = Pickup(Blue, b => b.Mirrored(b => b
        .Extrude(Vector3.Zero, [.. Outlines.Arc(new(0f, 0f), 0.85f, -90f, 0f, 5), new(0.85f, 0.45f), new(0.36f, 0.45f),
            .. Outlines.Arc(new(0f, 0f), 0.36f, 0f, -90f, 5)],
            0.5f, Red)
        .Box(new(0.605f, 0.64f, 0f), new(0.54f, 0.42f, 0.54f), Chrome)));

    public static Mesh MaxWidth { get; } = Pickup(Teal, b => b
        .Extrude(Vector3.Zero, Outlines.Saw(10, 0.6f, 0.44f), 0.3f, Chrome)
        .Cylinder(new(0f, 0f, -0.22f), new(0f, 0f, 0.22f), 0.2f, Red, 8)
        .Mirrored(b => b.At(new(0.95f, 0f, 0f), new(0f, 0f, -90f), b => b
            .Extrude(Vector3.Zero, Outlines.Arrow(0.95f), 0.26f, Yellow, 0.05f))));

    public static Mesh Drone { get; } =
        Pickup(Sky, b => b.At(new(0f, -0.4f, 0f), new(0f, 180f, 0f), 0.55f, DroneModels.DrawWhole));

    /// <summary>
    /// Nine profile points leave eight bands, with one colour for each.
    /// </summary>
    public static Mesh Sell { get; } = Pickup(Green, b => b
        .Lathe(new(0f, -0.85f, 0f), [new(0.5f, 0f), new(0.8f, 0.25f), new(0.82f, 0.65f), new(0.6f, 1.05f), new(0.26f, 1.3f),
            new(0.28f, 1.42f), new(0.5f, 1.72f), new(0.36f, 1.72f), new(0.26f, 1.6f)],
            Coat.Bands(Sand, Sand, Sand, Sand, Red, Sand, Cream, Timber).Capped(Gold))
        .Around(Vector3.Up, 2, (b, _) => b.At(new(0f, -0.2f, 0.76f), new(-12f, 0f, 0f), 0.9f, TreasureModels.DrawCoin)));

    public static Mesh MaxUpgrade { get; } = Pickup(Crimson, b => b
        .Extrude(Vector3.Zero, Outlines.Gear(8, 0.88f, 0.66f), 0.26f, Chrome, 0.03f)
        .Extrude(new(0f, 0.05f, 0f), Outlines.Bolt(2f), 0.55f, Yellow, 0.05f));

    private static Mesh Pickup(Color pad, Action<MeshBuilder> emblem) => MeshBuilder.Model(b => b
        .Lathe(Vector3.Zero, [new(0.9f, 0f), new(1.2f, 0.14f), new(1.2f, 0.26f), new(1.08f, 0.32f), new(0.94f, 0.26f)],
            Coat.Bands(pad, pad, Snow, Snow).Capped(pad), 18)
        .At(new(0f, 1.35f, 0f), emblem));

    /// <summary>
    /// The strands cross at x = 0 and y = 0, where the z term keeps them 0.36 apart.
    /// </summary>
    private static Vector3 Lemniscate(float angle) =>
        new(MathF.Cos(angle) * 0.95f, MathF.Sin(angle * 2f) * 0.42f, MathF.Sin(angle) * 0.18f);
}
