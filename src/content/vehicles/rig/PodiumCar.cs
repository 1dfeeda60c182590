namespace Ferrowind.Content.Vehicles;

/// <summary>
/// The vehicle as a canvas shows it: put <see cref="Root"/> into <see cref="Ui.Model"/>. Its looks are in the order of the
/// real vehicle's, and all start inactive.
/// </summary>
internal sealed class PodiumCar
{
    private const float PuffSeconds = 0.9f;
    private const int PuffsPerOutlet = 3;

    private static readonly Mesh Puff = MeshBuilder.Model(b => b.Sphere(Vector3.Zero, 0.2f, Paints.Snow));

    private static readonly Mesh Turntable = MeshBuilder.Model(b => b
        .Cylinder(new(0f, -0.62f, 0f), new(0f, -0.3f, 0f), 3.75f, Paints.Plum, 48, 0.08f)
        .Cylinder(new(0f, -0.32f, 0f), new(0f, -0.04f, 0f), 3.4f, Paints.Gold, 48, 0.08f)
        .Cylinder(new(0f, -0.1f, 0f), Vector3.Zero, 3.1f, Paints.Cream, 48, 0.02f)
        .Around(Vector3.Up, 24, (b, _) => b.Sphere(new(3.56f, -0.3f, 0f), 0.1f, Paints.Lamplight)));

    private readonly Material _paint = new() { Gloss = 0.5f };

    public PodiumCar()
    {
        var tread = new Material { MainTexture = WheelModels.Tread };
        Bodies = [.. BodyModels.All.Select((mesh, i) => CarTemplate.Part($"Body{i}", mesh, _paint))];
        Wheels = [.. WheelModels.All.Select((pieces, i) => CarTemplate.WheelSet(i, pieces, _paint, tread))];
        Arches = [.. ArchModels.All.Select((mesh, i) => CarTemplate.Part($"Arch{i}", mesh, _paint))];
        Pipes = [.. PipeModels.All.Select((pipe, i) => CarTemplate.Part($"Pipe{i}", pipe.Mesh, _paint).Adopt(Exhaust(pipe.Outlet)))];
        Root = new SceneObject("Car").Adopt([.. Bodies, .. Wheels, .. Arches, .. Pipes]);
    }

    public SceneObject Root { get; }

    public SceneObject[] Bodies { get; }

    public SceneObject[] Wheels { get; }

    public SceneObject[] Arches { get; }

    public SceneObject[] Pipes { get; }

    /// <summary>A round stand with a radius of 3.75, whose top is the vehicle's ground.</summary>
    public SceneObject Stand() => Shown("Stand", Turntable, _paint);

    /// <summary>Puts a row of blades in the best steel before the vehicle, and returns it. Call it before <see cref="Ui.Model"/>.</summary>
    public SceneObject AddBlade(int form, int width)
    {
        var blade = Shown("Blade", BladeModels.Get(form, width), _paint, new Material { MainTexture = Steels.All[^1], Gloss = 0.8f, Metal = 0.4f });
        blade.Transform.LocalPosition = Vector3.Forward * BladeModels.RowOffset;
        Root.Adopt(blade);
        return blade;
    }

    private static SceneObject Shown(string name, Mesh mesh, params Material[] materials)
    {
        var shown = new SceneObject(name);
        shown.AddMesh(mesh, materials);
        return shown;
    }

    /// <summary>A canvas draws meshes but no particles, so the fumes are animated balls.</summary>
    private SceneObject Exhaust(Vector3 outlet) => new SceneObject("Particles").Adopt(
        from mouth in new[] { outlet, outlet with { X = -outlet.X } }
        from place in Enumerable.Range(0, PuffsPerOutlet)
        select Fume(mouth, place));

    /// <summary>Each ball rises to where the next one began, so that together they make an endless plume.</summary>
    private SceneObject Fume(Vector3 mouth, int place)
    {
        ReadOnlySpan<float> sizes = [0.3f, 1f, 1.2f, 0f];
        var drift = new Vector3(0f, 0.3f, -0.16f);

        var puff = Shown("Puff", Puff, _paint);
        puff.Transform.LocalPosition = mouth + drift * place;
        return puff.Playing(new AnimationState(
            "Rise",
            PuffSeconds / PuffsPerOutlet,
            AnimationTrack.Move(drift, 0f, 1f).Linear(),
            AnimationTrack.Scale(sizes[place], sizes[place + 1]).Linear())
        { Loops = true });
    }
}
