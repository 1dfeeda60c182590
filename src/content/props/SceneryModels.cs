namespace Ferrowind.Content.Props;

/// <summary>What dresses an island. Each stands on the origin; the buoy and the boat float with it at the waterline.</summary>
public static class SceneryModels
{
    /// <summary>From 3.4 to 5.4 high.</summary>
    public static IReadOnlyList<Mesh> Palms { get; } =
        Sheets(b => b.Palm(4.4f, 0.9f), b => b.Palm(3.4f, 0.4f), b => b.Palm(5.4f, 1.6f));

    public static IReadOnlyList<Mesh> Bushes { get; } =
        Props(b => b.Bush(Paints.Green, Paints.Pink), b => b.Bush(Paints.Lime, Paints.Red));

    public static IReadOnlyList<Mesh> Rocks { get; } = Props(b => b.Rocks(1), b => b.Rocks(2), b => b.Rocks(3));

    public static IReadOnlyList<Mesh> Flowers { get; } =
        Sheets(b => b.Flowers(Paints.Snow), b => b.Flowers(Paints.Magenta), b => b.Flowers(Paints.Orange));

    public static IReadOnlyList<Mesh> Barrels { get; } =
        Props(b => b.Barrel(Paints.Wood), b => b.Barrel(Paints.Blue), b => b.Barrel(Paints.Red));

    public static Mesh Crate { get; } = Prop(b => b.Crate());

    /// <summary>With a towel and a ball.</summary>
    public static Mesh Parasol { get; } = Prop(b => b.Parasol());

    public static Mesh Buoy { get; } = Prop(b => b.Buoy());

    public static Mesh Lamp { get; } = Prop(b => b.LampPost());

    /// <summary>4 long, its bow toward +z.</summary>
    public static Mesh Boat { get; } = Prop(b => b.Boat());

    private static Mesh[] Props(params Action<MeshBuilder>[] recipes) =>
        [.. recipes.Select(recipe => Standing(recipe).WithDetailLevels(keepsCreases: true, 48f, 24f, 12f))];

    /// <summary>
    /// Leaves and petals are thin sheets, whose copies need keep no edges but hard ones, such as a leaf's two faces; so they
    /// can stand in while the sheets are larger.
    /// </summary>
    private static Mesh[] Sheets(params Action<MeshBuilder>[] recipes) =>
        [.. recipes.Select(recipe => Standing(recipe).WithDetailLevels(keepsCreases: false, 96f, 48f, 24f, 12f))];

    private static Mesh Prop(Action<MeshBuilder> recipe) => Props(recipe)[0];

    /// <summary>Props stand in great numbers along a level's shores, and most of them are far off and small.</summary>
    private static Mesh Standing(Action<MeshBuilder> recipe) => MeshBuilder.Model(recipe).Standing();
}
