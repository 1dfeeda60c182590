/*
 * Assembles the vehicle's scene object once, with all its looks as inactive children, and gives
 * the Car component references to them. Build makes the shared materials first, then the looks,
 * the helpers and colliders, and last the root that adopts them. The arrays keep the order of the
 * model lists, so an index means the same look in both. PodiumCar uses Part and WheelSet as well,
 * so a change to either also alters the vehicle shown on a canvas.
 */
namespace Ferrowind.Content.Vehicles;

/// <summary>The vehicle with every body, wheel set, arch and pipe built in and switched off.</summary>
internal static class CarTemplate
{
    public const int TrunkLevels = 16;
    private const float SlowestSpeed = 10f;
    private const float FastestSpeed = 16f;
    private const float MagnetRadius = 7f;

    /// <summary>The hull's length from tip to tip, which is also the widest the vehicle reaches across in any heading.</summary>
    public const float HullLength = 5f;

    /// <summary>
    /// Where the capacity box is placed, in the vehicle's own space: behind the middle, as z is
    /// negative.
    /// </summary>
    private static readonly Vector3 BedFloor = new(0f, 0.98f, -1.59f);

    public static SceneObject Build()
    {
        var paint = new Material { Gloss = 0.5f };
        var tread = new Material { Name = GhostPlayerUpdaterImpl.CaterpillarMaterialName, MainTexture = WheelModels.Tread };
        var fumes = Material.Overlay(Color.White);

        // Made before the bodies because each Body keeps a reference to this one transform. The
        // last body in the list is the VIP one, so a body appended after it takes over that role.
        var trunk = new SceneObject("Trunk");
        SceneObject[] bodies = [.. BodyModels.All.Select((mesh, i) => Part($"Body{i}", mesh, paint)
            .With(new Body { Trunk = trunk.Transform, IsVip = i == BodyModels.All.Count - 1 }))];
        SceneObject[] wheels = [.. WheelModels.All.Select((pieces, i) => WheelSet(i, pieces, paint, tread))];
        SceneObject[] arches = [.. ArchModels.All.Select((mesh, i) => Part($"Arch{i}", mesh, paint))];
        // Each pipe model names one outlet, and the second exhaust mirrors it across the vehicle's
        // middle by negating x.
        SceneObject[] pipes = [.. PipeModels.All.Select((pipe, i) => Part($"Pipe{i}", pipe.Mesh, paint)
            .Adopt(VehicleEffects.Exhaust(pipe.Outlet, fumes))
            .Adopt(VehicleEffects.Exhaust(pipe.Outlet with { X = -pipe.Outlet.X }, fumes)))];

        var capacityBox = VehicleEffects.CapacityBox(BedFloor);
        var spawnPoint = new SceneObject("SpawnPoint");
        spawnPoint.Transform.LocalPosition = Vector3.Up * 1.5f;

        // Round ends let the vehicle slip past the corners of walls.
        var hull = new SceneObject("Hull") { Tag = Tags.Character, Layer = Layers.Vehicle }
            .Add(new CapsuleCollider { Axis = Vector3.Forward, Center = Vector3.Up * 1.1f, Radius = 1.1f, Length = HullLength });
        // The trigger and the visible field take the same radius, so that the picture matches the
        // reach. The magnet starts switched off.
        var magnet = new SceneObject("Magnet") { Tag = Tags.Magnet, Layer = Layers.Magnet }
            .With(new SphereCollider { IsTrigger = true, Radius = MagnetRadius }, new MagnetColliderBehaviour())
            .Adopt(BoosterTemplates.MagnetField(MagnetRadius));
        magnet.SetActive(false);

        return new SceneObject("Car")
            .Adopt([.. bodies, .. wheels, .. arches, .. pipes, trunk, capacityBox, spawnPoint, hull.SceneObject, magnet])
            .With(new BlobShadow { Size = new Vector2(4f, 6.6f) }, new Car
            {
                Bodies = [.. bodies.Select(body => body.RequireComponent<Body>())],
                Wheels = [.. wheels.Select(set => set.RequireComponent<Wheels>())],
                Arches = arches,
                Pipes = pipes,
                MaxTrunkUpgrades = TrunkLevels,
                CapacityIndicator = capacityBox.Transform,
                SpawnPoint = spawnPoint.Transform,
                CharacterCollider = hull,
                Magnet = magnet,
            });
    }

    /// <summary>
    /// Returns the part inactive, so whoever shows it must switch it on. The flag is set on the
    /// mesh itself and thus holds for everything that shares it.
    /// </summary>
    public static SceneObject Part(string name, Mesh mesh, Material paint)
    {
        // The camera follows the vehicle, and so sees its parts from few places.
        mesh.IsSeenFromFewPlaces = true;
        var part = new SceneObject(name);
        part.AddMesh(mesh, paint);
        part.SetActive(false);
        return part;
    }

    public static SceneObject WheelSet(int level, IEnumerable<WheelPiece> pieces, Material paint, Material tread)
    {
        var set = new SceneObject($"Wheels{level}");
        set.SetActive(false);
        foreach (var piece in pieces)
        {
            // A wheel turns only about its axle, so the camera that follows the vehicle sees it from a ring of places.
            piece.Mesh.IsSeenFromFewPlaces = true;
            var wheel = new SceneObject("Wheel").With(piece.IsTrack ? new CaterpillarRotator() : new SimpleWheelsRotator());
            // The materials follow the order of the sub-meshes: paint for the first, tread for a
            // track's second.
            wheel.AddMesh(piece.Mesh, piece.IsTrack ? [paint, tread] : [paint]);
            wheel.Transform.LocalPosition = piece.Position;
            wheel.Transform.LocalEulerAngles = Vector3.Up * piece.Yaw;
            set.Adopt(wheel);
        }

        // Built after the loop, since it reads the children adopted there. The speed rises evenly
        // with the level: of 13 sets, the first gets 10, the seventh 13 and the last 16. The 1f
        // keeps the division from being a whole-number one, which would give 0 for all but the
        // last.
        return set.With(new Wheels
        {
            Speed = float.Lerp(SlowestSpeed, FastestSpeed, level / (WheelModels.All.Count - 1f)),
            WheelsRotators = [.. set.Transform.Children],
        });
    }
}
