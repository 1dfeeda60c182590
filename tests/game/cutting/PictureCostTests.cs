/*
 * Checks that cubes stacked on the same spot in an overfull trunk are drawn once. The test
 * collects the cubes' positions, then looks them up among the instances of a draw list that
 * Picture fills from the game's rendering.
 */
namespace Ferrowind.Game.Tests.Cutting;

public sealed class PictureCostTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATrunkStackedPastItsHeightCapShowsEachOfItsCubesOnlyOnceInThePicture()
    {
        _game.WithRemoteConfig(("ads_disabled", true)).PastGuides().Boot(save => (save.LevelIndex, save.TrunkCapacityIndex) = (1, 15));
        _game.RestartWithLevelFiles(("json-collected-cubes.json", """{"0":900}"""));
        _game.Run(1f);

        var trunk = _game.Get<CarProxy>().Trunk;
        var spots = new HashSet<Vector3>();
        foreach (var cube in trunk.Children)
            spots.Add(cube.PictureMatrix.Translation);
        // At least 100 cubes must share a spot with another, or the test would prove nothing.
        Assert.InRange(spots.Count, 9, trunk.ChildCount - 100);

        // An instance's position is in the W column of its matrix rows; it must equal a cube's
        // position exactly to be counted.
        var shown = Picture().Opaque.Instances.ToArray()
            .Select(instance => new Vector3(instance.X.W, instance.Y.W, instance.Z.W))
            .Where(spots.Contains)
            .ToList();
        Assert.NotEmpty(shown);
        Assert.Equal(shown.Distinct().Count(), shown.Count);
    }

    private DrawList Picture()
    {
        // Takes the first camera without a target texture, which is one that draws to the screen.
        var camera = _game.Engine.Rendering.Cameras.ToArray().First(camera => camera.TargetTexture is null);
        var list = new DrawList();
        list.Begin(camera.PictureView, pixelsHigh: Display.Height);
        _game.Engine.Rendering.Submit(list, camera.CullingMask);
        list.Finish();
        return list;
    }
}
