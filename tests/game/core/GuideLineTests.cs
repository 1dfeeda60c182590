/*
 * Drives a booted game with five cubes aboard and follows the guide line from the sell building to
 * the map, where it must vanish.
 */
namespace Ferrowind.Game.Tests.Core;

public sealed class GuideLineTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Booted();

    /// <summary>
    /// Looked up again on each use, so no renderer is held between steps.
    /// </summary>
    private LineRenderer Line => _game.Engine.Scenes.Find("Path").RequireComponent<LineRenderer>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheLineLeadsOverTheBridgeToEachDestinationInTurn_AndThenGoes()
    {
        var (path, places) = (_game.Get<PathIndicator>(), _game.Get<PathIndicatorSettings>());
        _game.Get<CarProxy>().Transform.Position = new Vector3(24f, 0f, 40f);

        path.RestoreAmountCubes(5);
        path.PathToMap();
        _game.Step(2);
        Assert.Contains(Line.Positions.ToArray(), point => Vector2.Distance(point.XZ, places.Bridge.Position.XZ) < 0.01f);
        AssertLeadsTo(places.SellBuilding);

        _game.Pilot.Enter(Destination.Sell);
        AssertLeadsTo(places.Map);

        // Only the map's Z is kept; reaching it at X 0 is enough.
        _game.Pilot.DriveTo(places.Map.Position.XZ with { X = 0f });
        Assert.False(Line.SceneObject.ActiveSelf);
    }

    private void AssertLeadsTo(Transform place)
    {
        // Checked first, since a hidden line might keep old points.
        Assert.True(Line.SceneObject.ActiveSelf);
        Assert.InRange(Vector2.Distance(Line.Positions[^1].XZ, place.Position.XZ), 0f, 2f);
    }
}
