/*
 * Builds the templates for the booster pickups and the drone, and separately the ground marking
 * for the magnet's reach. Build fills a BoostersSettings, sending each pickup through one recipe
 * that varies by type, mesh, colour and origin height. MagnetField is called on its own with a
 * radius. Small helpers make the placed objects, the visible meshes and the looping animators,
 * while the field's meshes and two of the animation states are kept in static fields and reused.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Props;

/// <summary>The booster pickups, the drone and the magnet's field.</summary>
internal static class BoosterTemplates
{
    /// <summary>The height of the vehicle's spawn point, at which a dropped pickup's origin comes to rest.</summary>
    private const float DropHeight = 1.5f;
    private const float PickupScale = 1.6f;
    private const int FieldArrows = 24;

    /// <summary>
    /// Bobs twice and swings once to each side in a loop. Each track ends on the value it starts
    /// with, so the loop has no jump.
    /// </summary>
    private static readonly AnimationState Floating = new(
        nameof(Floating), 2.4f,
        AnimationTrack.Move(Vector3.Up, 0f, 0.45f, 0f, 0.45f, 0f),
        AnimationTrack.Turn(Vector3.Up, 0f, 32f, 0f, -32f, 0f))
    { Loops = true };

    private static readonly AnimationState Contracting =
        new(nameof(Contracting), 0.9f, AnimationTrack.Scale(1f, 0.2f).Linear()) { Loops = true };

    private static readonly Mesh Ring = MeshBuilder.Model(b => b.Torus(Vector3.Zero, Vector3.Up, 1f, 0.014f, Snow, 48));

    /// <summary>
    /// Each arrow sits at distance 1 with its tip 0.09 nearer the centre. An even count keeps red
    /// and white alternating where the circle closes.
    /// </summary>
    private static readonly Mesh InwardArrows = MeshBuilder.Model(b => b.Around(Vector3.Up, FieldArrows, (b, i) =>
        b.Slab(Vector3.Forward, [new(-0.06f, 0.02f), new(0.06f, 0.02f), new(0f, -0.09f)], 0.01f, i % 2 == 0 ? Red : Snow)));

    public static BoostersSettings Build() => new()
    {
        DroneTemplate = Drone(),
        BoosterBladeTemplate = Pickup(BoosterType.MaxWidth, PickupModels.MaxWidth, Teal),
        BoosterDroneTemplate = Pickup(BoosterType.Drones, PickupModels.Drone, Sky),
        BoosterMagnetTemplate = Pickup(BoosterType.Magnet, PickupModels.Magnet, Blue),
        BoosterTrunkTemplate = Pickup(BoosterType.InfiniteCapacity, PickupModels.InfiniteCapacity, Violet),
        BoosterSellTemplate = Pickup(BoosterType.Sell, PickupModels.Sell, Lime),
        BoosterMaxUpgradeTemplate = Pickup(BoosterType.MaxUpgrade, PickupModels.MaxUpgrade, Orange, originHeight: 0f),
    };

    /// <summary>Marks the magnet's reach on the ground: a rim of arrows, and a ring that keeps closing in on the vehicle.</summary>
    public static SceneObject MagnetField(float radius)
    {
        // The meshes have a radius of 1, so scaling the parent by the radius gives the true size
        // and leaves the wave's own scale free for its animation. For a radius of 5 the wave
        // shrinks from 5 to 1 in each loop.
        var field = Placed("Field", Vector3.Up * 0.3f).Adopt(
            Shown("Rim", Ring, Material.Overlay(Sky)),
            Shown("Arrows", InwardArrows, Material.Overlay(Color.White)).With(Looping(Turning(12f))),
            Shown("Wave", Ring, Material.Overlay(Sky.Lighter(0.5f).WithAlpha(0.7f))).With(Looping(Contracting)));
        return field.Scaled(radius);
    }

    /// <summary>
    /// originHeight says how far above the ground the origin rests, and the parts are lowered by
    /// it. At 1.5 the stand sits at -1.5 and the trigger's centre at -0.4; at 0 they sit at 0 and
    /// 1.1. Either way the trigger's centre is 1.1 above the ground.
    /// </summary>
    private static SceneObject Pickup(BoosterType type, Mesh mesh, Color color, float originHeight = DropHeight)
    {
        var halo = Shown("Halo", Primitives.Quad, Material.Overlay(color.Lighter(0.5f), SoftShapes.Glow)).Scaled(9f);
        halo.Transform.LocalPosition = Vector3.Up * 0.12f;
        halo.Transform.LocalEulerAngles = Vector3.Right * 90f;

        var model = Shown("Model", mesh, new Material { Gloss = 0.6f }).Scaled(PickupScale).With(Looping(Floating));
        model.Transform.LocalPosition = Vector3.Up * 0.15f;

        return new SceneObject($"{type}Pickup") { Layer = Layers.VehicleZone }
            .With(new SphereCollider { IsTrigger = true, Center = Vector3.Up * (1.1f - originHeight), Radius = 2.1f })
            .Adopt(
                Placed("Stand", Vector3.Down * originHeight).Adopt(halo, model, Placed("Twinkles", Vector3.Up * 2f).With(Twinkles())),
                Placed(BoostersSettings.DestroyParticlesName, Vector3.Up * (DropHeight - originHeight)).With(Burst(color)));
    }

    private static SceneObject Drone()
    {
        // The rotors are children of the model, at the positions DrawBody uses for their mounts,
        // so they follow the body and still spin by themselves.
        var paint = new Material { Gloss = 0.5f };
        var model = Shown("Model", DroneModels.Body, paint).Adopt(DroneModels.RotorPositions.Select(position =>
        {
            var rotor = Shown("Rotor", DroneModels.Rotor, paint).With(Looping(Turning(0.22f)));
            rotor.Transform.LocalPosition = position;
            return rotor;
        }));

        // Only the model hovers, so it hangs low enough for the tray to stay under the load.
        model.Transform.LocalPosition = Vector3.Down * 0.4f;
        return Placed("Drone", Vector3.Up * 1.5f).Adopt(model);
    }

    private static ParticleSystem Twinkles() => new()
    {
        SharedMaterial = Material.Overlay(Color.White, SoftShapes.Star),
        Loops = true,
        PlaysOnEnable = true,
        Rate = 7f,
        ShapeRadius = 1.8f,
        Lifetime = (0.7f, 1.1f),
        StartSpeed = 0.3f,
        StartSize = (0.7f, 1.3f),
        StartColors = [Snow, Lamplight],
        SizeOverLife = [0f, 1f, 0f],
        Gravity = -0.12f,
    };

    private static ParticleSystem Burst(Color color) => new()
    {
        SharedMaterial = Material.Overlay(Color.White, SoftShapes.Star),
        RemovesItself = true,
        Duration = 0.1f,
        BurstCount = 36,
        Lifetime = (0.45f, 0.8f),
        StartSpeed = (7f, 14f),
        StartSize = (0.9f, 1.7f),
        StartColors = [color.Lighter(0.3f), Snow, Yellow],
        Drag = 3.5f,
    };

    /// <summary>
    /// The linear full turn ends where it starts, so the spin keeps an even speed across the loop:
    /// 30 degrees a second when it takes 12 seconds.
    /// </summary>
    private static AnimationState Turning(float seconds) =>
        new(nameof(Turning), seconds, AnimationTrack.Turn(Vector3.Up, 0f, 360f).Linear()) { Loops = true };

    private static Animator Looping(AnimationState state) => new() { States = [state], DefaultState = state.Name };

    private static SceneObject Placed(string name, Vector3 position) => new(name) { Transform = { LocalPosition = position } };

    private static SceneObject Shown(string name, Mesh mesh, Material material) => new SceneObject(name).AddMesh(mesh, material).SceneObject;
}
