namespace Ferrowind.Game.Tests.ScreensPackage;

public sealed class PrizeDisplayTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AModelIsFittedToTheReferenceInFrontOfItsSlot(bool rendererIsOnAChild)
    {
        var slot = SceneObject.Create("Slot").Transform;
        var reference = Cube(new Material(), Vector3.Zero).AddToScene(slot);
        reference.Transform.LocalScale = new Vector3(10f);

        var plank = Cube(new Material(), Vector3.Zero);
        plank.RequireComponent<MeshFilter>().Mesh = Mesh.Combine((Primitives.Cube, Matrix4x4.CreateScale(2f, 1f, 1f)));
        var model = rendererIsOnAChild ? new SceneObject("Model").Adopt(plank) : plank;

        PrizeScalier.ScalePrize(PrizeOf(model), slot, reference.RequireComponent<Renderer>(), 1f, 0.8f);

        Assert.Equal(new Vector3(10f, 5f, 5f), plank.RequireComponent<Renderer>().Bounds.Size);
        Assert.Equal(rendererIsOnAChild ? -5f : -10f, model.Transform.LocalPosition.Z);
    }

    [Fact]
    public void SeveralMeshesAreMergedByMaterialAndCentred()
    {
        var (red, blue) = (new Material(), new Material());
        var unused = Cube(new Material(), new Vector3(50f));
        unused.SetActive(false);
        var model = new SceneObject("Model").With(new MeshFilter(), new MeshRenderer())
            .Adopt(Cube(red, Vector3.Zero), Cube(blue, Vector3.Right), Cube(red, 3f * Vector3.Right), unused);

        PrizeScalier.ScalePrize(PrizeOf(model), SceneObject.Create("Slot").Transform, new Vector3(8f), 0f, 1f);

        var shown = Assert.Single(model.GetComponentsInChildren<MeshRenderer>(), renderer => renderer.IsActiveAndEnabled);
        Assert.Equal([red, blue], shown.SharedMaterials);
        Assert.Equal((72, 36), (shown.Mesh!.GetTriangles(0).Length, shown.Mesh.GetTriangles(1).Length));
        Assert.Equal(Bounds.Around(Vector3.Zero, new Vector3(8f, 2f, 2f)), shown.Bounds);
    }

    [Fact]
    public void TheRenderRoomLeavesNoCopyBehind()
    {
        var parent = SceneObject.Create("Screen");
        var model = Cube(new Material(), Vector3.Zero).RequireComponent<MeshRenderer>();

        var texture = new Render3DObject(parent.Transform).CreateRenderTextureFromObject(model, Vector3.Zero);
        _stage.Step();

        Assert.Equal((256, 256), (texture.Width, texture.Height));
        Assert.Empty(parent.GetComponentsInChildren<MeshRenderer>());
    }

    private static SceneObject Cube(Material material, Vector3 position)
    {
        var cube = new SceneObject("Cube").With(new MeshFilter { Mesh = Primitives.Cube }, new MeshRenderer { SharedMaterial = material });
        cube.Transform.LocalPosition = position;
        return cube;
    }

    private static PrizeImpl PrizeOf(SceneObject model) => new(model.AddToScene(), null, new Product
    {
        Id = 1,
        GroupId = "Hats",
        TypeId = "Head",
        Object3D = model,
        MultipleMeshes = model.Transform.ChildCount > 1,
    });
}
