namespace Ferrowind.Game.Tests.World;

/// <summary>What the game's camera cannot see, or sees only tiny, costs the picture little.</summary>
public sealed class WorldPictureTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Booted();
    private readonly DrawList _list = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OutInTheLevelOnlyTheCliffsInViewAreDrawn()
    {
        _game.Get<CarProxy>().Transform.Position = new Vector3(0f, 0f, 50f);
        _game.Run(3f);

        var camera = _game.Engine.Rendering.Cameras.ToArray().Single(camera => camera.TargetTexture is null);
        var everything = View.Orthographic(new Vector3(0f, 100f, 100f), Vector3.Down, Vector3.Forward, new Vector2(600f), 0f, 200f);
        var (drawn, all) = (CliffVertices(camera.PictureView), CliffVertices(everything));

        Assert.InRange(drawn, 1, all * 2 / 5);
    }

    private int CliffVertices(in View view)
    {
        _list.Begin(view);
        _game.Engine.Rendering.Submit(_list, ~0);
        _list.Finish();

        var vertices = 0;
        foreach (var batch in _list.Opaque.Batches)
            vertices += batch.Key.Material.Name == "Cliffs" ? batch.Key.Mesh.VertexCount * batch.Count : 0;

        return vertices;
    }
}
