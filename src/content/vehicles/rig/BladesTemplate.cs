namespace Ferrowind.Content.Vehicles;

/// <summary>One row of blades with every form in every width built in and switched off.</summary>
internal static class BladesTemplate
{
    private const float BoxHeight = 2.5f;

    public static SceneObject Build()
    {
        // One steel material for all variants, or a change of width would lose the steel.
        var steel = new Material { Name = GhostPlayerUpdaterImpl.BladeMaterialName, MainTexture = Steels.All[0], Gloss = 0.8f, Metal = 0.4f };
        Material[] materials = [new() { Gloss = 0.5f }, steel];
        Blade[] forms = [.. Enumerable.Range(0, BladeModels.FormCount).Select(form => Form(form, materials))];
        var (left, right) = (CuttingBox("Left"), CuttingBox("Right"));

        var row = new SceneObject("Blades").Adopt([.. forms.Select(form => form.SceneObject), left.SceneObject, right.SceneObject]);
        row.Transform.LocalPosition = Vector3.Forward * BladeModels.RowOffset;
        return row.With(new BladesParent
        {
            Blades = forms,
            BladeTextures = [.. Steels.All],
            ColliderSizes = [.. Enumerable.Range(0, BladeModels.WidthCount).Select(BladeModels.HalfWidth)],
            Left = left,
            Right = right,
        });
    }

    private static Blade Form(int form, Material[] materials)
    {
        BladeSize[] sizes = [.. Enumerable.Range(0, BladeModels.WidthCount).Select(width =>
        {
            // The camera follows the vehicle, and so sees its blades from few places.
            var mesh = BladeModels.Get(form, width);
            mesh.IsSeenFromFewPlaces = true;
            var model = new SceneObject("Model");
            model.AddMesh(mesh, materials);
            return Hidden($"Width{width}").Adopt(model).Add<BladeSize>();
        })];

        return Hidden($"Form{form}").Adopt(sizes.Select(size => size.SceneObject)).Add(new Blade { BladeSizes = sizes });
    }

    private static SceneObject Hidden(string name)
    {
        var hidden = new SceneObject(name);
        hidden.SetActive(false);
        return hidden;
    }

    private static BoxCollider CuttingBox(string name) => new SceneObject(name) { Layer = Layers.Blades }
        .With(new GenericColliderBehaviour())
        .Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * (BoxHeight / 2f), Size = Vector3.One with { Y = BoxHeight } });
}
