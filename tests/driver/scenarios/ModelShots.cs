/*
 * Builds its pictures on a bare stage, without booting the game. The shots assemble models around
 * the origin with Vehicle, Model and Attach and hand them to Sheet, which spreads them over a
 * grid, turns and scales them, and adds the floor and the camera. Parts must be attached before
 * that, because Sheet touches only the roots and the parts follow them.
 */
namespace Ferrowind.Driver;

/// <summary>Contact sheets of the models, seen at the game's angle.</summary>
public static class ModelShots
{
    private const float SheetWidth = 20f;
    private const float RearView = 40f;
    private const float FrontView = 215f;

    [Shot("bodies")]
    public static void Bodies(Stage stage) => BodySheet(RearView);

    [Shot("bodies-front")]
    public static void BodiesFromTheFront(Stage stage) => BodySheet(FrontView);

    [Shot("wheels")]
    public static void Wheels(Stage stage) => Sheet(3, new(6.6f, 10f), 55f, WheelModels.All.Select((_, i) => Vehicle(0, i)));

    /// <summary>
    /// One index picks the body, the wheels, the steel and the blade, so each of those lists needs
    /// at least FormCount entries.
    /// </summary>
    [Shot("blades")]
    public static void Blades(Stage stage) => Sheet(2, new(10.4f, 8f), 0f, Enumerable.Range(0, BladeModels.FormCount).Select(i =>
    {
        var steel = new Material { MainTexture = Steels.All[i], Gloss = 0.8f, Metal = 0.4f };
        return Attach(Vehicle(i, i), BladeModels.Get(i, i), Vector3.Forward * BladeModels.RowOffset, new Material(), steel);
    }));

    /// <summary>
    /// Part i sits on body i, arches first and then pipes, so there must be at least as many bodies
    /// as parts.
    /// </summary>
    [Shot("car-parts")]
    public static void CarParts(Stage stage) =>
        Sheet(3, new(6.2f, 8.6f), RearView, ArchModels.All.Concat(PipeModels.All.Select(pipe => pipe.Mesh))
        .Select((part, i) => Attach(Vehicle(i, 1), part, Vector3.Zero)));

    [Shot("props")]
    public static void Props(Stage stage)
    {
        // Each step of the fold adds a rotor and returns the same body, so one drone comes out.
        var drone = DroneModels.RotorPositions.Aggregate(Model(DroneModels.Body),
            (body, at) => Attach(body, DroneModels.Rotor, at));
        var chest = Attach(Model(TreasureModels.Chest), TreasureModels.ChestLid, TreasureModels.ChestHinge);
        var trinkets = Model(TreasureModels.Podium);
        foreach (var (i, trinket) in new[] { TreasureModels.Coin, TreasureModels.Gem, TreasureModels.Key }.Index())
            Attach(trinkets, trinket, new Vector3(i * 1.4f - 1.4f, 1.3f, 0f));


        Mesh[] plain =
        [
            PickupModels.InfiniteCapacity, PickupModels.Magnet, PickupModels.MaxWidth, PickupModels.Drone, PickupModels.Sell,
            PickupModels.MaxUpgrade, TreasureModels.Pumpkin, TreasureModels.Chest, .. SceneryModels.Bushes,
                .. SceneryModels.Rocks,
            .. SceneryModels.Flowers, .. SceneryModels.Barrels, SceneryModels.Crate, SceneryModels.Buoy,
            SceneryModels.Parasol, SceneryModels.Lamp, SceneryModels.Boat,
        ];
        // Shrunk is applied once the parts are attached, so rotors and trinkets shrink with their
        // root.
        Sheet(4, new(4.4f, 5.6f), 15f, [chest, Shrunk(drone), Shrunk(trinkets), .. plain.Select(Model),
            .. SceneryModels.Palms.Select(palm => Shrunk(Model(palm)))]);
    }

    [Shot("buildings")]
    public static void Buildings(Stage stage)
    {
        var shredder = BuildingModels.RollerPositions.Aggregate(Model(BuildingModels.Shredder),
            (body, at) => Attach(body, BuildingModels.Roller, at));
        var pier = Model(BuildingModels.Pier);
        // Sheet adds the cell's place to the position instead of overwriting it, so this shift
        // survives, unscaled.
        pier.Transform.Position = new Vector3(0f, -WorldPlan.SeaLevel, -3f);

        Mesh[] plain = [BuildingModels.Workshop, BuildingModels.Showroom, BuildingModels.Garage, BuildingModels.NoticeBoard];
        Sheet(2, new(9f, 11.2f), 14f, [shredder, .. plain.Select(Model), pier, Shrunk(Model(BuildingModels.Bridge))]);
    }

    /// <summary>
    /// The wheels change with each row of four and repeat after three rows: body 5 gets set 1, body
    /// 12 gets set 0 again.
    /// </summary>
    private static void BodySheet(float yaw) =>
        Sheet(4, new(5.8f, 8.6f), yaw, BodyModels.All.Select((_, i) => Vehicle(i, i / 4 % 3)));

    private static SceneObject Vehicle(int body, int wheels)
    {
        var vehicle = Model(BodyModels.All[body]);
        foreach (var piece in WheelModels.All[wheels])
        {
            // A track takes two materials, the second with the tread; an empty list makes
            // Studio.Place supply one plain material.
            Material[] materials = piece.IsTrack ? [new(), new() { MainTexture = WheelModels.Tread }] : [];
            var wheel = Studio.Place(piece.Mesh, piece.Position, materials).Transform;
            wheel.EulerAngles = Vector3.Up * piece.Yaw;
            wheel.SetParent(vehicle.Transform);
        }

        return vehicle;
    }

    private static SceneObject Model(Mesh mesh) => Studio.Place(mesh, Vector3.Zero).SceneObject;

    private static SceneObject Shrunk(SceneObject model)
    {
        model.Transform.LocalScale = new Vector3(0.55f);
        return model;
    }

    private static SceneObject Attach(SceneObject model, Mesh mesh, Vector3 position, params Material[] materials)
    {
        Studio.Place(mesh, position, materials).Transform.SetParent(model.Transform);
        return model;
    }

    /// <summary>Lays models out in reading order, shrunk so that the columns fill the picture.</summary>
    private static void Sheet(int columns, Vector2 cell, float yaw, IEnumerable<SceneObject> models)
    {
        // The sequences place their models as they are read, so they are read once into an array;
        // a second pass would put duplicates on the stage.
        SceneObject[] all = [.. models];
        // Four columns of 5.8 give 20 / 23.2 = 0.86. Narrow cells can enlarge instead: four
        // columns of 4.4 give 1.14.
        var scale = SheetWidth / (columns * cell.X);
        // The whole-number division yields the index of the last row: 10 models in 4 columns end
        // in row 2, so the middle is (1.5, 1).
        var middle = new Vector2(columns - 1, (all.Length - 1) / columns) / 2f;

        foreach (var (i, model) in all.Index())
        {
            model.Transform.Position += (new Vector2(i % columns - middle.X, middle.Y - i / columns) * cell * scale).AtHeight(0f);
            model.Transform.EulerAngles = Vector3.Up * yaw;
            // Multiplied rather than set, so that the factor from Shrunk is kept.
            model.Transform.LocalScale *= scale;
        }

        Studio.Floor(Color.Hex(0x6FB79A));
        // The view is orthographic, so far rows look as large as near ones.
        var camera = Studio.LookAt(Vector3.Up * scale * 1.2f, 40f);
        (camera.IsOrthographic, camera.OrthographicSize) = (true, SheetWidth * 8f / 9f);
    }
}
