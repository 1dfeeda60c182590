namespace Ferrowind.Content.Vehicles;

/// <summary>
/// The vehicle as a canvas shows it: put <see cref="Root"/> into <see cref="Ui.Model"/>. Its looks are in the order of the
/// real vehicle's, and all start inactive.
/// </summary>
internal sealed class PodiumCar
{
    private static readonly Mesh Plume = MeshBuilder.Model(b => b
        .Row(Vector3.Up * 0.1f, new(0f, 0.7f, -0.3f), 3, (b, i) => b.Sphere(Vector3.Zero, 0.12f + 0.06f * i, Paints.Snow)));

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
        Root = new SceneObject("Car").Adopt([Shade(), .. Bodies, .. Wheels, .. Arches, .. Pipes]);
    }

    public SceneObject Root { get; }

    public SceneObject[] Bodies { get; }

    public SceneObject[] Wheels { get; }

    public SceneObject[] Arches { get; }

    public SceneObject[] Pipes { get; }

    /// <summary>A round stand with a radius of 3.75, whose top is the vehicle's ground.</summary>
    public SceneObject Stand() => Shown("Stand", Turntable, _paint);

    /// <summary>Adds and returns a row of blades in the best steel. Call it before <see cref="Ui.Model"/>.</summary>
    public SceneObject AddBlade(int form, int width)
    {
        var steel = new Material { MainTexture = Steels.All[^1], Gloss = 0.8f, Metal = 0.4f };
        var blade = Shown("Blade", BladeModels.Get(form, width), _paint, steel);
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

    /// <summary>A canvas has no sun to cast a shadow.</summary>
    private static SceneObject Shade()
    {
        var shade = Shown("Shade", Primitives.Quad, Material.Overlay(Paints.Ink.WithAlpha(0.6f), SoftShapes.Blob));
        shade.Transform.LocalPosition = Vector3.Up * 0.03f;
        shade.Transform.LocalEulerAngles = Vector3.Right * 90f;
        shade.Transform.LocalScale = new Vector3(4f, 6.2f, 1f);
        return shade;
    }

    /// <summary>A canvas draws meshes but no particles, so the fumes are pulsing balls.</summary>
    private SceneObject Exhaust(Vector3 outlet) =>
        new SceneObject("Particles").Adopt(Fume(outlet), Fume(outlet with { X = -outlet.X }));

    private SceneObject Fume(Vector3 mouth)
    {
        var fume = Shown("Fume", Plume, _paint).Playing(Motions.Pulse);
        fume.Transform.LocalPosition = mouth;
        return fume;
    }
}
