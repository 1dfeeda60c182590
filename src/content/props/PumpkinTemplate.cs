/*
 * Builds the pumpkin pickup as a trigger with three children: a flat halo near the ground, a
 * bouncing model and a burst of stars. The animator starts disabled, so the pumpkin stays still
 * until other code enables it. The halo and the trigger are outside the animated object and do not
 * bounce with it.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Props;

/// <summary>The event's pumpkin in the level: a jack-o'-lantern that bounces once it has landed, for the vehicle alone to take.</summary>
internal static class PumpkinTemplate
{
    /// <summary>
    /// Multiplies the animated scale: at the landing value of 1.1 the model is 1.375 times its
    /// drawn size.
    /// </summary>
    private const float Scale = 1.25f;

    /// <summary>
    /// Both tracks have six values. The last two heights are 0, which gives a short rest on the
    /// ground, and each track ends as it begins, so the loop runs on smoothly.
    /// </summary>
    private static readonly AnimationState Bouncing = new(
        nameof(Bouncing), 0.9f,
        AnimationTrack.Move(Vector3.Up, 0f, 0.9f, 1.2f, 0.9f, 0f, 0f),
        AnimationTrack.Scale(1.08f, 0.94f, 1f, 0.96f, 1.1f, 1.08f))
    { Loops = true };

    public static SceneObject Build()
    {
        var halo = Shown("Halo", Primitives.Quad, Material.Overlay(Orange.Lighter(0.45f), SoftShapes.Glow)).Scaled(6.5f);
        halo.Transform.LocalPosition = Vector3.Up * 0.1f;
        halo.Transform.LocalEulerAngles = Vector3.Right * 90f;

        // The animator moves and scales its own object, so the model's size sits on a child.
        var model = new SceneObject("Bounce")
            .With(new Animator { States = [Bouncing], DefaultState = Bouncing.Name, Enabled = false })
            .Adopt(Shown("Model", TreasureModels.Pumpkin, new Material { Gloss = 0.55f }).Scaled(Scale));

        return new SceneObject("Pumpkin") { Layer = Layers.VehicleZone }
            .With(new SphereCollider { IsTrigger = true, Center = Vector3.Up * 1.2f, Radius = 2f })
            .Adopt(halo, model, new SceneObject(BoostersSettings.DestroyParticlesName) { Transform = { LocalPosition = Vector3.Up * 1.3f } }
                .With(Burst()));
    }

    private static ParticleSystem Burst() => new()
    {
        SharedMaterial = Material.Overlay(Color.White, SoftShapes.Star),
        RemovesItself = true,
        Duration = 0.1f,
        BurstCount = 40,
        Lifetime = (0.45f, 0.85f),
        StartSpeed = (7f, 14f),
        StartSize = (0.9f, 1.8f),
        StartColors = [Orange, Lamplight, Lime, Violet.Lighter(0.3f)],
        Drag = 3.5f,
    };

    private static SceneObject Shown(string name, Mesh mesh, Material material) => new SceneObject(name).AddMesh(mesh, material).SceneObject;
}
