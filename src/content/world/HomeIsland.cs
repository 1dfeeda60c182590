namespace Ferrowind.Content.World;

/// <summary>The island with its six places, the bridge and the sea, and the zones that span the whole world.</summary>
internal sealed class HomeIsland
{
    /// <summary>The way in to each place: its zone, its painted pad and its guidance point.</summary>
    private static readonly Vector2 PadSize = new(5f, 5.6f);

    private static readonly Vector3 WorldSize = new(600f, 0f, 600f);

    private readonly SceneObject _island = Landmass.Build("Island", [new Rect(-15f, -8f, 30f, 15.6f), new Rect(-11.5f, -14f, 19f, 8f)], verge: 2.4f, out _);

    public HomeIsland()
    {
        Sell = Place("BuildingSellTemplate", "BuildingSellModel", new Vector2(-7.7f, 5.8f));
        Upgrade = Place("BuildingUpgrade", "UpgradeZone", new Vector2(7.7f, 5.8f));
        Garage = Place("BuildingGarage", "GarageZone", new Vector2(-7.7f, -4.5f));
        Shop = Place("BuildingShop", "ShopZone", new Vector2(7.7f, -4.5f));
        Missions = Place("BuildingMissions", "MissionsZone", new Vector2(-5f, -12.2f));
        Map = Place("BuildingMap", "MapZone", new Vector2(5f, -12.2f));

        Bridge = new SceneObject("Bridge");
        Bridge.Transform.LocalPosition = new Vector3(0f, 0f, 16f);

        var floor = new SceneObject("Floor") { Layer = Layers.Floor };
        floor.Add(new BoxCollider { Center = Vector3.Down * 0.5f, Size = WorldSize with { Y = 1f } });

        IslandTrigger = Zone("IslandTrigger", Layers.VehicleZone, new Vector3(0f, 2f, -4f), new Vector3(60f, 8f, 32f));
        Ground = Zone("GroundZone", Layers.CollectableZone, Vector3.Up * 0.75f, WorldSize with { Y = 1.5f });
        Upperground = Zone("UppergroundZone", Layers.CollectableZone, Vector3.Up * 8.5f, WorldSize with { Y = 1f });
        Underground = Zone("UndergroundZone", Layers.CollectableZone, Vector3.Down * 12f, WorldSize with { Y = 12f });

        Root = new SceneObject("Map").Adopt(_island, Bridge, Sea.Water(WorldPlan.SeaLevel), floor, IslandTrigger, Ground, Upperground, Underground);
    }

    public SceneObject Root { get; }

    public SceneObject Bridge { get; }

    public SceneObject Sell { get; }

    public SceneObject Upgrade { get; }

    public SceneObject Garage { get; }

    public SceneObject Shop { get; }

    public SceneObject Missions { get; }

    public SceneObject Map { get; }

    public SceneObject IslandTrigger { get; }

    public SceneObject Ground { get; }

    public SceneObject Upperground { get; }

    public SceneObject Underground { get; }

    private static SceneObject Zone(string name, int layer, Vector3 center, Vector3 size) =>
        new SceneObject(name) { Layer = layer }.With(new BoxCollider { IsTrigger = true, Center = center, Size = size });

    private SceneObject Place(string name, string zoneName, Vector2 pad)
    {
        var zone = Zone(zoneName, Layers.VehicleZone, Vector3.Up * 2f, (PadSize - Vector2.One).AtHeight(6f));
        zone.Transform.LocalPosition = pad.AtHeight(0f);
        _island.Adopt(new SceneObject(name).Adopt(zone));
        return zone;
    }
}
