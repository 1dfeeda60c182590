/*
 * Checks the drone that carries cubes from the car's trunk to the shredder: how it stacks them,
 * when it sets off, when it pays and how it stops. Tests start and stop it through
 * DronesController and follow it by its position, its activity and the cubes parented to it.
 */
namespace Ferrowind.Game.Tests.Vehicle;

public sealed class DroneTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().PastGuides().WithRemoteConfig(("ads_disabled", true));

    private CollectableHandler Trunk => _game.Get<CollectableHandler>();

    private DronesController Drones => _game.Get<DronesController>();

    private SceneObject Drone => _game.Drone;

    /// <summary>
    /// One child is the drone's own, so it does not count as a cube.
    /// </summary>
    private int CubesAboard => Drone.Transform.ChildCount - 1;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Nine cubes make a layer half a unit high. Cube 16 is 9 + 7: layer 1 gives y = 2, and 7 = 2 *
    /// 3 + 1 gives z = 0.5 and x = 0. Cube 600 gets the place of cube 540, on layer 60.
    /// </summary>
    [Theory]
    [InlineData(0, -0.5f, 1.5f, -0.5f)]
    [InlineData(5, 0.5f, 1.5f, 0f)]
    [InlineData(16, 0f, 2f, 0.5f)]
    [InlineData(600, -0.5f, 31.5f, -0.5f)]
    public void TheLoadIsStackedThreeByThree(int cube, float x, float y, float z) => Assert.Equal(new Vector3(x, y, z), DroneStack.Slot(cube));

    [Fact]
    public void ALoadIsPaidOnce_AndAStoppedDroneStillDeliversIt()
    {
        LoadTheTrunk();
        var (load, earned) = (Trunk.CurrentCollectedCube, new List<float>());
        Trunk.OnCubeShredded += earned.Add;

        Drones.StartDrone();
        Drones.StopDrone();
        _game.RunUntil(() => CubesAboard >= load);
        // Payment comes once the load is aboard, before the delivery; the same check at the end
        // shows that unloading adds no second one.
        Assert.Single(earned);
        Assert.True(earned[0] > 0f);

        _game.RunUntil(() => CubesAboard == 0);
        Assert.Equal(_game.Get<SellBuildingCollider>().DestinationPoint.Position.XZ, Drone.Transform.Position.XZ);
        _game.RunUntil(() => !Drone.ActiveSelf);
        Assert.Single(earned);
    }

    [Fact]
    public void TheDroneWaitsForTheTwentyEighthCube_AndKeepsFerrying()
    {
        _game.Boot();
        Drones.StartDrone();
        var start = Drone.Transform.Position;
        var trips = 0;
        Trunk.OnCubeShredded += _ => trips++;

        _game.Pilot.CutUntil(() => Drone.Transform.Position != start);
        // The lower bound is the threshold; the upper one allows for cubes that are cut before the
        // departure is noticed.
        Assert.InRange(Trunk.CurrentCollectedCube, 28, 45);

        _game.Pilot.CutUntil(() => trips == 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStopDuringAnEmptyReturnIsCarriedOut_UnlessTheDroneIsStartedAgain(bool startsAgain)
    {
        LoadTheTrunk();
        _game.Pilot.DriveTo(Vector2.Zero);
        var load = Trunk.CurrentCollectedCube;
        var shredder = _game.Get<SellBuildingCollider>().DestinationPoint.Position.XZ;

        Drones.StartDrone();
        // Waits until the drone is over three units nearer the shredder than the car is, so that
        // the stop reaches it in flight.
        _game.RunUntil(() => Vector2.Distance(Drone.Transform.Position.XZ, shredder) < Vector2.Distance(_game.Pilot.Position, shredder) - 3f);
        Drones.StopDrone();
        if (startsAgain)
            Drones.StartDrone();
        _game.Run(5f);
        // The trunk keeps its load in both cases; the second start only decides whether the drone
        // stays.
        Assert.Equal((startsAgain, load), (Drone.ActiveSelf, Trunk.CurrentCollectedCube));

        if (startsAgain)
            _game.Pilot.CutUntil(() => CubesAboard > 0);
    }

    private void LoadTheTrunk()
    {
        // Over 30 cubes is past the drone's threshold of 28, so it need not wait for more.
        _game.Boot().Pilot.CutUntil(() => Trunk.CurrentCollectedCube > 30);
        _game.Pilot.Stop();
        _game.Run(2f);
    }
}
