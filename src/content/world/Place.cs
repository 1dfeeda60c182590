namespace Ferrowind.Content.World;

/// <summary>One of the island's six places: a building, and beside it a painted pad that the vehicle drives onto.</summary>
/// <param name="Name">The stem of its scene objects' names.</param>
/// <param name="Pad">The pad's centre in x and z.</param>
/// <param name="Site">The building's centre in x and z.</param>
/// <param name="Yaw">How the building is turned from facing the camera.</param>
internal sealed record Place(string Name, string Icon, Color Color, Mesh Building, Vector2 Pad, Vector2 Site, float Yaw)
{
    public static readonly Vector2 PadSize = new(4.8f, 5.4f);

    // The zones lie further apart than the vehicle is long, so that no vehicle touches two of them at once. A vehicle that
    // stops over the shredder's pad, as one rolling on does, sells all it holds, and so its zone is the whole pad.
    public static readonly Place Sell =
        new("Sell", "Coin", Paints.Green, BuildingModels.Shredder, new(-7.6f, 6.4f), new(-13.6f, 6.2f), -12f) { ZoneInset = 0f };

    // The dock lies near the pad's inner edge, and well inside the zone.
    public static readonly Place Upgrade =
        new("Upgrade", "Blade", Paints.Orange, BuildingModels.Workshop, new(7.6f, 5.9f), new(13.7f, 5.9f), 12f) { ZoneInset = 0.5f };

    public static readonly Place Garage =
        new("Garage", "Arch", Paints.Violet, BuildingModels.Garage, new(-7.6f, -3.2f), new(-13.8f, -3.4f), -12f);

    public static readonly Place Shop =
        new("Shop", "Truck", Paints.Blue, BuildingModels.Showroom, new(7.6f, -3.6f), new(13.5f, -3.9f), 12f);

    public static readonly Place Missions =
        new("Missions", "Missions", Paints.Red, BuildingModels.NoticeBoard, new(-4.2f, -12f), new(-9.6f, -16f), -8f);

    public static readonly Place Map =
        new("Map", "Map", Paints.Teal, BuildingModels.Pier, new(4f, -12f), new(6.4f, -18f), 8f);

    public static IReadOnlyList<Place> All { get; } = [Sell, Upgrade, Garage, Shop, Missions, Map];

    /// <summary>
    /// How far inside the pad's edges its zone begins. A place that opens a screen answers only a vehicle well on its
    /// pad, so that one driving past its edge opens nothing.
    /// </summary>
    public float ZoneInset { get; init; } = 1.1f;
}
