namespace Ferrowind.Content.PackageScreens;

/// <summary>Products for the packages' screens to sell and give away. The first of each group is owned and active.</summary>
public static class ToyCatalogue
{
    public const string Trucks = nameof(Trucks);
    public const string Trinkets = nameof(Trinkets);
    public const int FirstTruckId = 100;
    public const int FirstTrinketId = 200;

    private const int TruckCount = 15;

    /// <summary>A model's longest side on a shelf.</summary>
    private const float ShelfSize = 190f;

    private static readonly Quaternion Pose = Quaternion.Euler(-22f, 0f, 0f) * Quaternion.Euler(0f, 140f, 0f);

    private static readonly Mesh[] TrinketMeshes =
        [TreasureModels.Pumpkin, SceneryModels.Boat, TreasureModels.Key, SceneryModels.Buoy, SceneryModels.Parasol];

    /// <param name="owner">The object to carry the catalogue.</param>
    /// <param name="withDiamonds">Adds the gem prize, which reward screens fall back on and no shelf sells.</param>
    public static ProductsContainer Build(SceneObject owner, bool withDiamonds)
    {
        List<Product> products = [.. BodyModels.All.Take(TruckCount).Select(Truck), .. TrinketMeshes.Select(Trinket)];
        List<ProductGroup> groups = [Group(Trucks, Ui.Texts.Garage), Group(Trinkets, PackageUi.Texts.SpecialPrize)];
        if (withDiamonds)
        {
            products.Add(PrizeCatalogue.Diamonds());
            groups.Add(Group(PrizeGetterImpl.DiamondsGroup, Ui.Texts.Gems));
        }

        return owner.Add(new ProductsContainer
        {
            Products = products,
            Groups = groups,
            BoughtProducts = [FirstTruckId, FirstTrinketId],
            ActiveProducts = [FirstTruckId, FirstTrinketId],
        });
    }

    private static ProductGroup Group(string id, string title) => new(id) { Title = PackageUi.Label(title).RequireComponent<Text>() };

    private static Product Truck(Mesh body, int index)
    {
        var paint = new Material { Gloss = 0.5f };
        var truck = Root($"Truck{index}").Adopt(Piece("Body", body, paint));
        foreach (var wheel in WheelModels.All[0])
        {
            var piece = Piece("Wheel", wheel.Mesh, paint);
            (piece.Transform.LocalPosition, piece.Transform.LocalEulerAngles) = (wheel.Position, Vector3.Up * wheel.Yaw);
            truck.Adopt(piece);
        }

        return Toy(truck, body.Bounds.Including(Vector3.Zero), Trucks, FirstTruckId + index);
    }

    private static Product Trinket(Mesh mesh, int index) =>
        Toy(Root($"Trinket{index}").Adopt(Piece("Body", mesh, new Material())), mesh.Bounds, Trinkets, FirstTrinketId + index);

    /// <summary>Its empty renderer receives the pieces when they are merged and centred for display.</summary>
    private static SceneObject Root(string name) => new SceneObject(name).AddMesh(null).SceneObject;

    private static SceneObject Piece(string name, Mesh mesh, Material paint) => new SceneObject(name).AddMesh(mesh, paint).SceneObject;

    private static Product Toy(SceneObject model, Bounds bounds, string group, int id)
    {
        // Merging turns the merged mesh to the display angles in the world, which adds nothing to a model that has them already.
        model.Transform.LocalRotation = Pose;

        var seen = bounds.Transformed(model.Transform.LocalMatrix);
        var scale = ShelfSize / MathF.Max(seen.Size.X, seen.Size.Y);
        return new Product
        {
            Id = id,
            GroupId = group,
            TypeId = group,
            Object3D = model,
            Object3DPosition = new Vector3(-seen.Center.XY * scale, 0f),
            Object3DRotation = Pose.EulerAngles,
            Object3DScale = new Vector3(scale),
            MultipleMeshes = true,
        };
    }
}
