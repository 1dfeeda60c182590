namespace Ferrowind.Game.Tests.World;

/// <summary>What the game's camera cannot see, or sees only tiny, costs the picture little.</summary>
public sealed class WorldPictureTests : IDisposable
{
    /// <summary>A window as tall as a common display allows.</summary>
    private const int WindowHeight = 960;

    private readonly GameDriver _game = GameDriver.Booted();
    private readonly DrawList _list = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OutInTheLevelTheCliffsOutOfViewAreLeftOut_AndFarPropsAreDrawnCoarse()
    {
        _game.Get<CarProxy>().Transform.Position = new Vector3(0f, 0f, 50f);
        _game.Run(3f);

        var view = _game.Engine.Rendering.Cameras.ToArray().Single(camera => camera.TargetTexture is null).PictureView;
        var everything = View.Orthographic(new Vector3(0f, 100f, 100f), Vector3.Down, Vector3.Forward, new Vector2(600f), 0f, 200f);
        Assert.InRange(Vertices("Cliffs", view), 1, Vertices("Cliffs", everything) * 2 / 5);

        var (coarse, asBuilt) = (Vertices("Scenery", view, WindowHeight), Vertices("Scenery", view));
        Assert.InRange(coarse, asBuilt / 2, asBuilt * 9 / 10);
    }

    [Fact]
    public void OnTheHomeIslandTheBuildingsAreDrawnWithoutTheirBacksAndWithFewerVertices_AndAsBuiltOnCloseApproach()
    {
        var view = _game.Engine.Rendering.Cameras.ToArray().Single(camera => camera.TargetTexture is null).PictureView;

        // Seen from straight above, as nothing in play sees them, every side is drawn; the game's camera sees no backs.
        var above = View.Orthographic(new Vector3(0f, 100f, -4f), Vector3.Down, Vector3.Forward, new Vector2(60f), 0f, 200f);
        Assert.InRange(Vertices("Buildings", view), Vertices("Buildings", above) / 2, Vertices("Buildings", above) * 9 / 10);

        var (lighter, asBuilt) = (Vertices("Buildings", view, WindowHeight), Vertices("Buildings", view));
        Assert.InRange(lighter, asBuilt / 2, asBuilt * 9 / 10);
        Assert.InRange(Vertices("Scenery", view, WindowHeight), 1, Vertices("Scenery", view) * 19 / 20);

        // A picture ten times as tall shows every building as it was built.
        Assert.Equal(asBuilt, Vertices("Buildings", view, WindowHeight * 10));
    }

    /// <param name="pixelsHigh">The picture's height; at 0 everything is drawn as it was built.</param>
    private int Vertices(string material, in View view, int pixelsHigh = 0)
    {
        _list.Begin(view, pixelsHigh: pixelsHigh);
        _game.Engine.Rendering.Submit(_list, ~0);
        _list.Finish();

        var vertices = 0;
        foreach (var batch in _list.Opaque.Batches)
            vertices += batch.Key.Material.Name == material ? batch.Key.Mesh.VertexCount * batch.Count : 0;

        return vertices;
    }
}
