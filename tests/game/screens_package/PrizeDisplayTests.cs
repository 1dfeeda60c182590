/*
 * Checks how prize models are prepared for display: scaled to a reference size, placed in their
 * slot, merged when they have several meshes, and rendered to a texture. Cube makes the test
 * models and PrizeOf wraps one as a prize, putting it into the scene on the way. Expected sizes
 * are exact because the models are unit cubes with simple factors. The stage supplies the scene
 * and must outlive the objects made in it.
 */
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
        // The 2 × 1 × 1 shape is baked into the mesh, so the transform's scale is still one when
        // fitting begins.
        plank.RequireComponent<MeshFilter>().Mesh = Mesh.Combine((Primitives.Cube, Matrix4x4.CreateScale(2f, 1f, 1f)));
        var model = rendererIsOnAChild ? new SceneObject("Model").Adopt(plank) : plank;

        PrizeScalier.ScalePrize(PrizeOf(model), slot, reference.RequireComponent<Renderer>(), 1f, 0.8f);

        // The widest side decides: 10 / 2 gives a factor of 5, hence 10 × 5 × 5.
        Assert.Equal(new Vector3(10f, 5f, 5f), plank.RequireComponent<Renderer>().Bounds.Size);
        Assert.Equal(rendererIsOnAChild ? -5f : -10f, model.Transform.LocalPosition.Z);
    }

    /// <summary>
    /// A model is fitted by its widest extent relative to its scale. A flat model has no depth, one made of a single point has no
    /// extent at all, and one may come with a scale of naught on an axis, or on all: none of them gives an infinite or undefined
    /// scale or height.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 0f, 1f, 1f, 4f, 2f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 1f, 0f, 0f, 0f)]
    [InlineData(1f, 1f, 1f, 0f, 1f, 4f, 4f, 4f)]
    [InlineData(1f, 1f, 1f, 0f, 0f, 0f, 0f, 0f)]
    public void AModelWithoutExtentOnSomeAxisIsFittedByTheOthers(
        float meshX, float meshY, float meshZ, float scaleX, float scaleYZ, float fittedX, float fittedY, float fittedZ)
    {
        var model = Cube(new Material(), new Vector3(0f, 0.5f, 0f)).AddToScene();
        model.RequireComponent<MeshFilter>().Mesh = Mesh.Combine((Primitives.Cube, Matrix4x4.CreateScale(meshX, meshY, meshZ)));
        model.Transform.LocalScale = new Vector3(scaleX, scaleYZ, scaleYZ);
        var (renderer, unitCube) = (model.RequireComponent<Renderer>(), SceneObject.Create("UnitCube").Transform);
        unitCube.LocalScale = new Vector3(4f);

        // Fitted to the size, and fitted again to a cube of that size, which changes nothing more.
        ScalingObject.ScalingByVectorScale(renderer, new Vector3(4f));
        ScalingObject.ScalingByUnitCube(renderer, unitCube);
        _stage.Step();

        Assert.Equal(new Vector3(fittedX, fittedY, fittedZ), renderer.Bounds.Size);
        Assert.True(model.Transform.LocalScale.IsAllFinite && model.Transform.LocalPosition.IsAllFinite);
    }

    [Fact]
    public void SeveralMeshesAreMergedByMaterialAndCentred()
    {
        var (red, blue) = (new Material(), new Material());
        // A hidden child far away: were it merged, it would widen the bounds and shrink the rest.
        var unused = Cube(new Material(), new Vector3(50f));
        unused.SetActive(false);
        var model = new SceneObject("Model").With(new MeshFilter(), new MeshRenderer())
            .Adopt(Cube(red, Vector3.Zero), Cube(blue, Vector3.Right), Cube(red, 3f * Vector3.Right), unused);

        PrizeScalier.ScalePrize(PrizeOf(model), SceneObject.Create("Slot").Transform, new Vector3(8f), 0f, 1f);

        // The source renderers must be off after merging, or the parts would be drawn twice.
        var shown = Assert.Single(model.GetComponentsInChildren<MeshRenderer>(), renderer => renderer.IsActiveAndEnabled);
        Assert.Equal([red, blue], shown.SharedMaterials);
        // A cube has 36 indices. The two red ones share the first sub-mesh, making 72, and the
        // blue one fills the second.
        Assert.Equal((72, 36), (shown.Mesh!.GetTriangles(0).Length, shown.Mesh.GetTriangles(1).Length));
        // The cubes at 0, 1 and 3 span 4 units, so fitting to 8 doubles them. The centre lands on
        // the slot although the model's origin lies in its first cube.
        Assert.Equal(Bounds.Around(Vector3.Zero, new Vector3(8f, 2f, 2f)), shown.Bounds);
    }

    [Fact]
    public void TheRenderRoomLeavesNoCopyBehind()
    {
        var parent = SceneObject.Create("Screen");
        var model = Cube(new Material(), Vector3.Zero).RequireComponent<MeshRenderer>();

        var texture = new Render3DObject(parent.Transform).CreateRenderTextureFromObject(model, Vector3.Zero);
        // The copy is looked for after a step, so it need not vanish within the call itself.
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
