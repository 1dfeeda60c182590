namespace Ferrowind.Content.Props;

/// <summary>What dresses an island. Each stands on the origin; the buoy and the boat float with it at the waterline.</summary>
public static class SceneryModels
{
    /// <summary>From 3.4 to 5.4 high.</summary>
    public static IReadOnlyList<Mesh> Palms { get; } =
        MeshBuilder.Models(b => b.Palm(4.4f, 0.9f), b => b.Palm(3.4f, 0.4f), b => b.Palm(5.4f, 1.6f));

    public static IReadOnlyList<Mesh> Bushes { get; } =
        MeshBuilder.Models(b => b.Bush(Paints.Green, Paints.Pink), b => b.Bush(Paints.Lime, Paints.Red));

    public static IReadOnlyList<Mesh> Rocks { get; } = MeshBuilder.Models(b => b.Rocks(1), b => b.Rocks(2), b => b.Rocks(3));

    public static IReadOnlyList<Mesh> Flowers { get; } =
        MeshBuilder.Models(b => b.Flowers(Paints.Snow), b => b.Flowers(Paints.Magenta), b => b.Flowers(Paints.Orange));

    public static IReadOnlyList<Mesh> Barrels { get; } =
        MeshBuilder.Models(b => b.Barrel(Paints.Wood), b => b.Barrel(Paints.Blue), b => b.Barrel(Paints.Red));

    public static Mesh Crate { get; } = MeshBuilder.Model(b => b.Crate());

    /// <summary>With a towel and a ball.</summary>
    public static Mesh Parasol { get; } = MeshBuilder.Model(b => b.Parasol());

    public static Mesh Buoy { get; } = MeshBuilder.Model(b => b.Buoy());

    public static Mesh Lamp { get; } = MeshBuilder.Model(b => b.LampPost());

    /// <summary>4 long, its bow toward +z.</summary>
    public static Mesh Boat { get; } = MeshBuilder.Model(b => b.Boat());
}
