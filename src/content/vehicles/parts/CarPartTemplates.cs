/*
 * Turns the meshes of ArchModels and PipeModels into pickups for a level and into garage settings.
 * Centred brings each mesh to a longest side of 1, so one scale suits parts of very different
 * shapes. Models wraps the meshes of one kind in objects, and Template hangs them over a halo,
 * adds a collider, a looping hover and a burst of particles. A part keeps the same index from the
 * source lists through to the object names and the garage arrays.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Vehicles;

/// <summary>The arches and pipes off the vehicle: dropped in a level, and on the garage's cards.</summary>
internal static class CarPartTemplates
{
    private const float HoverHeight = 2.5f;
    private const float DroppedSize = 3.6f;
    private const float TouchRadius = 1.8f;

    /// <summary>What is left between the two pipes of a pair when no cab stands there.</summary>
    private const float PairGap = 0.2f;

    private static readonly Mesh[] Arches = [.. ArchModels.All.Select(arch => Mesh.Deferred(() => Centred(arch)))];
    /// <summary>
    /// Closed has to run before Centred, because closing the gap shortens the x side that may
    /// decide the scale.
    /// </summary>
    private static readonly Mesh[] Pipes = [.. PipeModels.All.Select(pipe => Mesh.Deferred(() => Centred(Closed(pipe.Mesh))))];

    /// <summary>
    /// The ring uses TouchRadius, so what the player sees on the ground is as wide as the collider.
    /// </summary>
    private static readonly Mesh Halo = MeshBuilder.Model(b => b
        .Torus(Vector3.Up * 0.7f, Vector3.Up, TouchRadius, 0.14f, Gold, 28)
        .Around(Vector3.Up, 8, (b, _) => b.Sphere(new(TouchRadius, 0.7f, 0f), 0.24f, Lamplight)));

    public static CarPartSettings Parts() =>
        new() { ArchTemplate = Template(DetailType.Arch), PipeTemplate = Template(DetailType.Pipe) };

    public static GarageSettings Garage() => new()
    {
        CostPartForGems = 150,
        CostPartForIAP = 1.99f,
        Arches = OnCards(Arches.Length, scale: 210f, new Vector3(10f, 160f, 0f)),
        Pipes = OnCards(Pipes.Length, scale: 185f, new Vector3(10f, 145f, -6f)),
    };

    /// <summary>An inactive model of each part of a kind, centred and of size 1.</summary>
    public static SceneObject[] Models(DetailType type)
    {
        var paint = new Material { Gloss = 0.6f };
        return [.. (type == DetailType.Arch ? Arches : Pipes).Select((mesh, i) => CarTemplate.Part($"{type}{i}", mesh, paint))];
    }

    /// <summary>
    /// Both arrays hold one entry for each part, and the positions stay at zero.
    /// </summary>
    private static ItemsSettings OnCards(int count, float scale, Vector3 angles) =>
        new() { Scale = scale, Positions = new Vector3[count], Angles = [.. Enumerable.Repeat(angles, count)] };

    private static SceneObject Template(DetailType type)
    {
        var items = Models(type);
        // The longest side becomes 3.6, so an upright part reaches at most 1.8 below its centre at
        // 2.5, down to the halo's height of 0.7.
        Array.ForEach(items, item => item.Scaled(DroppedSize).Transform.LocalPosition = Vector3.Up * HoverHeight);

        AnimationTrack[] hover =
            [AnimationTrack.Turn(Vector3.Up, 0f, 360f).Linear(), AnimationTrack.Move(Vector3.Up, 0f, 0.5f, 0f, 0.5f, 0f)];
        // Tracks find their object by name, so the numbered names that Models gives must stay
        // unique within a template. Each item gets both the turn and the bob.
        AnimationTrack[] tracks = [.. from item in items from track in hover select track.On(item.Name)];

        var template = new SceneObject(type + DetailHandlerImpl.DetailName) { Layer = Layers.Cuttable }
            .With(new SphereCollider { Center = Vector3.Up, Radius = TouchRadius })
            .Playing(new AnimationState("Hover", 3.6f, tracks) { Loops = true })
            .Adopt([.. items, Puff()]);

        template.AddMesh(Halo, new Material { Emission = Gold.Darker(0.5f) });
        return template;
    }

    private static SceneObject Puff()
    {
        // It starts hidden and plays when enabled, so showing the object is what sets off the
        // burst.
        var puff = new SceneObject("DestroyParticles").Hidden().With(new ParticleSystem
        {
            SharedMaterial = Material.Overlay(Color.White, SoftShapes.Puff),
            PlaysOnEnable = true,
            RemovesItself = true,
            Duration = 0.1f,
            BurstCount = 22,
            ShapeRadius = 0.6f,
            Lifetime = (0.4f, 0.7f),
            StartSpeed = (4f, 8f),
            StartSize = (0.9f, 1.7f),
            StartColors = [Snow, Cream, Lamplight],
            SizeOverLife = [0.5f, 1f, 0f],
            Drag = 4f,
        });
        puff.Transform.LocalPosition = Vector3.Up;
        return puff;
    }

    /// <summary>About the origin, with a longest side of 1.</summary>
    private static Mesh Centred(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        // A mesh of 2 by 1 by 0.5 gets a scale of 0.5. The mesh must have some extent, since the
        // longest side is the divisor. Moving the centre to the origin comes before scaling, so
        // the offset is taken in the mesh's own units.
        var scale = 1f / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        return Mesh.Combine((mesh, Matrix4x4.CreateTranslation(-mesh.Bounds.Center) * Matrix4x4.CreateScale(scale)));
    }

    /// <summary>A pair of pipes pushed together.</summary>
    private static Mesh Closed(Mesh pair)
    {
        var points = pair.Positions.ToArray();
        // Finds how far each side can move before its nearest point is half of PairGap from the
        // middle. With the nearest points at 0.6, both sides move by 0.5 and end 0.2 apart. The
        // floor of 0 keeps a pair that is already closer from being pushed outward.
        var inward = MathF.Max(points.Min(point => MathF.Abs(point.X)) - PairGap / 2f, 0f);

        var closed = Mesh.Combine((pair, Matrix4x4.Identity));
        // Each point moves toward the middle by the same distance, with the sign of its own x, so
        // the pipes keep their shape.
        closed.SetPositions([.. points.Select(point => point with { X = point.X - MathF.CopySign(inward, point.X) })]);
        return closed;
    }
}
