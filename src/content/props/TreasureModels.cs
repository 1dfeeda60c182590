/*
 * Builds the prize meshes and the podium once, in static initialisers, from recipes of chained
 * MeshBuilder calls. The recipes for the coin and the podium are methods, so that they can be
 * drawn into other models too: the chest runs the coin's recipe seven times at 0.42 of its size to
 * heap its gold. Chest and lid are separate meshes that meet at ChestHinge, which lets the lid
 * turn while the chest stays still.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Props;

/// <summary>Things to win, and the podium that shows a vehicle off. Fronts face -z.</summary>
public static class TreasureModels
{
    /// <summary>
    /// DrawPodium takes the flat top from this, but its lower profile points are fixed and reach
    /// 0.44. A smaller value would make the side run back down before the top.
    /// </summary>
    public const float PodiumHeight = 0.5f;

    /// <summary>Where the lid's origin goes on the chest. A positive turn about x opens it.</summary>
    public static readonly Vector3 ChestHinge = new(0f, 0.9f, 0.65f);

    /// <summary>About 2 across, standing on the origin.</summary>
    public static Mesh Pumpkin { get; } = MeshBuilder.Model(b => b
        .JackOLantern()
        .Tube([new(0f, 1.4f, 0f), new(0.03f, 1.72f, 0f), new(0.22f, 1.92f, 0f)], 0.17f, Forest, 6, 0.1f)
        .At(new(-0.3f, 1.55f, -0.1f), new(0f, -20f, -12f), b => b.Ellipsoid(Vector3.Zero, new(0.34f, 0.05f, 0.2f), Lime, 8)));

    /// <summary>1 across, centred on the origin, as are the gem and the key.</summary>
    public static Mesh Coin { get; } = MeshBuilder.Model(DrawCoin);

    /// <summary>
    /// The profile starts at radius 0, which closes the point below; the top ends at radius 0.34
    /// and is closed by the paler cap.
    /// </summary>
    public static Mesh Gem { get; } = MeshBuilder.Model(b => b.Faceted(b => b
        .Lathe(Vector3.Zero, [new(0f, -0.48f), new(0.54f, 0.12f), new(0.34f, 0.38f)],
            Coat.Stripes(Violet, Violet.Lighter(0.3f)).Capped(Violet.Lighter(0.55f)), 8)));

    /// <summary>
    /// Each tooth is 0.26 wide around x = 0.14, so it starts at 0.01, inside the shaft of radius
    /// 0.07, and leaves no gap.
    /// </summary>
    public static Mesh Key { get; } = MeshBuilder.Model(b => b
        .Torus(new(0f, 0.33f, 0f), Vector3.Forward, 0.21f, 0.08f, Gold, 12)
        .Cylinder(new(0f, 0.14f, 0f), new(0f, -0.6f, 0f), 0.07f, Gold, 8, 0.02f)
        .Sphere(new(0f, 0.04f, 0f), 0.115f, Brass, 8)
        .Row(new(0.14f, -0.5f, 0f), new(0.14f, -0.3f, 0f), 2, (b, _) => b
            .Box(Vector3.Zero, new(0.26f, 0.12f, 0.1f), Gold, 0.03f)));

    /// <summary>2 wide, standing on the origin, and full of coins.</summary>
    public static Mesh Chest { get; } = MeshBuilder.Model(b => b
        .Row(new(0f, 0.15f, 0f), new(0f, 0.71f, 0f), 3, (b, i) => b
            .Box(Vector3.Zero, new(1.9f, 0.3f, 1.24f), Wood.Lighter(i % 2 * 0.1f), 0.04f))
        .Box(new(0f, 0.84f, 0f), new(2f, 0.12f, 1.34f), Gold, 0.03f)
        .Block(new(0f, 0.9f, 0f), new(1.74f, 0.02f, 1.08f), Bark.Darker(0.4f))
        .Dome(new(0f, 0.9f, 0f), new(0.78f, 0.24f, 0.48f), Brass)
        .Row(new(-0.6f, 1.1f, 0f), new(0.6f, 1.1f, 0f), 7, (b, i) => b
            .At(new(0f, i % 3 * 0.04f, i % 2 * 0.36f - 0.22f), new(55f, i * 17f - 50f, 0f), 0.42f, DrawCoin))
        .Mirrored(b => b.Box(new(0.68f, 0.42f, 0f), new(0.24f, 0.86f, 1.32f), Gold, 0.03f))
        .Box(new(0f, 0.7f, -0.67f), new(0.42f, 0.48f, 0.12f), Gold)
        .Block(new(0f, 0.68f, -0.73f), new(0.09f, 0.2f, 0.02f), Ink));

    /// <summary>
    /// Shifted by -0.65 so that the origin lies on the lid's back edge; placed at ChestHinge, the
    /// arc is centred over the chest again. ChestHinge must stay declared above this, since static
    /// initialisers run in textual order and would otherwise read zero.
    /// </summary>
    public static Mesh ChestLid { get; } = MeshBuilder.Model(b => b.At(new(0f, 0f, -ChestHinge.Z), b => b
        .Profile(Vector3.Zero, Outlines.Arc(Vector2.Zero, 0.62f, 0f, 180f, 7), 1.9f, Coat.Stripes(Wood, Wood.Lighter(0.12f)))
        .Mirrored(b => b.Profile(new(0.68f, 0f, 0f), Outlines.Arc(Vector2.Zero, 0.67f, 0f, 180f, 7), 0.24f, Gold, 0.03f))));

    /// <summary>7.6 across, standing on the origin.</summary>
    public static Mesh Podium { get; } = MeshBuilder.Model(DrawPodium);

    /// <summary>
    /// The faces lie 0.1 apart and the rims 0.18. The star, 0.17 thick, therefore stands out from
    /// the faces but stays within the rim.
    /// </summary>
    internal static void DrawCoin(MeshBuilder b) => b
        .Lathe(Vector3.Zero, Vector3.Forward,
            [new(0.38f, -0.05f), new(0.41f, -0.09f), new(0.5f, -0.07f), new(0.5f, 0.07f), new(0.41f, 0.09f), new(0.38f, 0.05f)],
            ((Coat)Gold).Capped(Color.Lerp(Gold, Orange, 0.45f)), 18)
        .Extrude(Vector3.Zero, Outlines.Star(5, 0.3f, 0.14f), 0.17f, Yellow.Lighter(0.4f));

    /// <summary>
    /// Seven profile points make six bands, one for each colour listed, so a new point needs a new
    /// colour. The lamps sit at radius 3.64, on the slope between 3.8 and 3.5.
    /// </summary>
    internal static void DrawPodium(MeshBuilder b) => b
        .Lathe(Vector3.Zero, [new(3.8f, 0f), new(3.8f, 0.18f), new(3.5f, 0.24f), new(3.45f, 0.44f), new(3.35f, PodiumHeight),
            new(3.05f, PodiumHeight), new(2.9f, PodiumHeight)], Coat.Bands(Navy, Blue, Navy, Gold, Snow, Sky).Capped(Cream), 32)
        .Around(Vector3.Up, 16, (b, _) => b.Dome(new(3.64f, 0.2f, 0f), new(0.12f), Lamplight, 6));
}
