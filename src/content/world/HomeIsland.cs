/*
 * Builds the home island's scene objects in the constructor and keeps those that other code must
 * reach. Field initialisers make the land first; Add then hangs each place's trigger zone,
 * building and title under it, and Root gathers the island with the sea, the floor and the wide
 * zones. The zones are bare triggers here, and IslandZones gives them their behaviour. Titles
 * reads back what Add stored in _titles.
 */
namespace Ferrowind.Content.World;

/// <summary>The island with its six places, the bridge and the sea, and the zones that span the whole world.</summary>
internal sealed class HomeIsland
{
    /// <summary>
    /// Y stays 0 because each box that uses this sets its own thickness.
    /// </summary>
    private static readonly Vector3 WorldSize = new(600f, 0f, 600f);

    /// <summary>The land under the plaza and the buildings, and a spit to the south.</summary>
    private static readonly Rect[] Land = [new(-16.2f, -7.4f, 32.4f, 16f), new(-12.2f, -14.2f, 19.4f, 8f), new(-3.2f, -17.8f, 3.6f, 4f)];

    private readonly SceneObject _island = Landmass.Build("Island", Land, verge: 2.6f).Adopt(Plaza.Build(), HomeScenery.Build());
    private readonly Material _paint = new() { Name = "Buildings" };
    private readonly Dictionary<Place, PlaceTitle> _titles = [];

    public HomeIsland()
    {
        // Only the sell building is kept, since the shred point and the rollers are hung on it
        // below.
        Sell = Add(Place.Sell, "BuildingSellModel", out var shredder);
        Upgrade = Add(Place.Upgrade, "UpgradeZone", out _);
        Garage = Add(Place.Garage, "GarageZone", out _);
        Shop = Add(Place.Shop, "ShopZone", out _);
        Missions = Add(Place.Missions, "MissionsZone", out _);
        Map = Add(Place.Map, "MapZone", out _);

        // The mouth is given in the shredder's own space, so the point becomes its child and
        // follows the building's site and yaw.
        ShredPoint = new SceneObject("ShredPoint") { Transform = { LocalPosition = BuildingModels.ShredderMouth } }.Transform;
        shredder.Adopt([ShredPoint.SceneObject, .. BuildingModels.RollerPositions.Select(Roller)]);

        // An empty marker for the guide line to aim at. HomeScenery stands the visible model at
        // the same x and z, so the two must move together.
        Bridge = new SceneObject("Bridge");
        Bridge.Transform.LocalPosition = new Vector3(0f, 0f, 16f);

        // One unit thick and centred half a unit down, which puts the top face at y = 0.
        var floor = new SceneObject("Floor") { Layer = Layers.Floor };
        floor.Add(new BoxCollider { Center = Vector3.Down * 0.5f, Size = WorldSize with { Y = 1f } });

        // Spans z from -20 to 12, and so ends short of the bridge's centre at 16.
        IslandTrigger = Zone("IslandTrigger", Layers.VehicleZone, new Vector3(0f, 2f, -4f), new Vector3(60f, 8f, 32f));
        // These three slabs leave gaps between them: y runs from 0 to 1.5, from 8 to 9, and from
        // -18 to -6.
        Ground = Zone("GroundZone", Layers.CollectableZone, Vector3.Up * 0.75f, WorldSize with { Y = 1.5f });
        Upperground = Zone("UppergroundZone", Layers.CollectableZone, Vector3.Up * 8.5f, WorldSize with { Y = 1f });
        Underground = Zone("UndergroundZone", Layers.CollectableZone, Vector3.Down * 12f, WorldSize with { Y = 12f });

        Root = new SceneObject("Map").Adopt(_island, Bridge, Sea.Water(WorldPlan.SeaLevel), floor, IslandTrigger, Ground, Upperground, Underground);
    }

    public SceneObject Root { get; }

    public SceneObject Bridge { get; }

    /// <summary>Where sold cubes fall into the shredder.</summary>
    public Transform ShredPoint { get; }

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

    public InLevelLocalizationReferenceHolder Titles() => new()
    {
        MapTitle = _titles[Place.Map].Label,
        MapTitleSpriteRenderer = _titles[Place.Map].Picture,
        ShopTitle = _titles[Place.Shop].Label,
        ShopTitleSpriteRenderer = _titles[Place.Shop].Picture,
        UpgradeTitle = _titles[Place.Upgrade].Label,
        UpgradeTitleSpriteRenderer = _titles[Place.Upgrade].Picture,
        SellTitle = _titles[Place.Sell].Label,
        SellTitleSpriteRenderer = _titles[Place.Sell].Picture,
        MissionTitle = _titles[Place.Missions].Label,
        MissionTitleSpriteRenderer = _titles[Place.Missions].Picture,
        GarageTitle = _titles[Place.Garage].Label,
        GarageTitleSpriteRenderer = _titles[Place.Garage].Picture,
    };

    /// <summary>
    /// The offset goes into the collider, so the transform stays at the origin until Add moves a
    /// pad's zone.
    /// </summary>
    private static SceneObject Zone(string name, int layer, Vector3 center, Vector3 size) =>
        new SceneObject(name) { Layer = layer }.With(new BoxCollider { IsTrigger = true, Center = center, Size = size });

    /// <summary>
    /// Returns the zone and not the building: its transform is the pad's centre at ground level,
    /// which the guide line and the sale take as their target.
    /// </summary>
    private SceneObject Add(Place place, string zoneName, out SceneObject building)
    {
        // The inset comes off both sides: 1.1 leaves 2.6 by 3.2 of the 4.8 by 5.4 pad, and 0
        // leaves it whole.
        var size = Place.PadSize - new Vector2(2f * place.ZoneInset);
        var zone = Zone(zoneName, Layers.VehicleZone, Vector3.Up * 2f, size.AtHeight(6f));
        zone.Transform.LocalPosition = place.Pad.AtHeight(0f);

        building = new SceneObject("Building");
        building.Transform.LocalPosition = place.Site.AtHeight(Landmass.TurfHeight);
        // Zone and building are siblings, so this yaw leaves the zone square with its painted pad.
        building.Transform.LocalEulerAngles = Vector3.Up * place.Yaw;
        building.AddMesh(place.Building, _paint);

        _titles[place] = new PlaceTitle(place);
        _island.Adopt(new SceneObject($"Building{place.Name}Template").Adopt(zone, building, _titles[place].Root));
        return zone;
    }

    private SceneObject Roller(Vector3 position, int index)
    {
        // The first roller turns against the others. A whole turn at constant speed ends where it
        // began, so the loop restarts without a jump.
        var turning = new AnimationState("Turn", 1.6f, AnimationTrack.Turn(Vector3.Right, 0f, index == 0 ? 360f : -360f).Linear()) { Loops = true };
        var roller = new SceneObject("Roller") { Transform = { LocalPosition = position } };
        roller.AddMesh(BuildingModels.Roller, _paint);
        return roller.With(new Animator { States = [turning], DefaultState = turning.Name });
    }
}
