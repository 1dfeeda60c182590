/*
 * Plays the loop of cutting, filling the trunk, selling, restarting and travelling on, and checks
 * the capacity box, the sale at the pad's edge and the physics of single collectables. The tests
 * share one game driver and read the state through Load, Progress and CapacityBox, which look
 * their objects up on each access and so stay valid after a restart. Boot comes before any of
 * these reads.
 */
namespace Ferrowind.Game.Tests.Cutting;

public sealed class PlayLoopTests : IDisposable
{
    private readonly GameDriver _game = new();

    private int Load => _game.Get<CollectableHandler>().CurrentCollectedCube;

    /// <summary>
    /// The two kinds of level count their progress in different objects, so the kind of the current
    /// level decides which one is asked.
    /// </summary>
    private int Progress => _game.Get<LevelMapGenerator>().LevelType == LevelType.Cube
        ? _game.Get<CubesCounter>().CurrentProgress
        : _game.Get<RollSlicingController>().CurrentProgress;

    private Transform CapacityBox => _game.Get<CarProxy>().CapacityIndicator;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, LevelType.Roll)]
    [InlineData(1, LevelType.Cube)]
    public void APlayerCutsFillsSellsRestartsCarriesOnAndTravels(int level, LevelType kind)
    {
        // Blades that are a match for either level.
        _game.WithRemoteConfig(("ads_disabled", true)).Boot(save => (save.LevelIndex, save.BladeSteelIndex) = (level, 6));
        Assert.Equal(kind, _game.Get<LevelMapGenerator>().LevelType);

        _game.Pilot.FillTrunk();
        Assert.Equal(180, Load);
        Assert.True(CapacityBox.SceneObject.ActiveSelf);

        // Worked out before the sale, because Sell changes the money: 180 cubes at the price of
        // power 0 on top of what is there.
        var expectedCoins = _game.Properties.MoneyAmount + 180 * _game.Get<CollectableCubeEconomy>().GetPriceAt(0);
        _game.Pilot.Sell();
        Assert.Equal(expectedCoins, _game.Properties.MoneyAmount, 0.5f);
        Assert.False(CapacityBox.SceneObject.ActiveSelf);

        _game.Pilot.CutUntil(() => Load >= 20);
        _game.Pilot.Stop();
        // Lets what was cut come to rest before the values to compare are taken.
        _game.Run(1f);
        var (load, progress, place) = (Load, Progress, _game.Pilot.Position);
        _game.Restart();
        // The load may come back up to 10 higher but not lower, so a restart loses nothing that
        // was collected.
        Assert.InRange(Load, load, load + 10);
        Assert.Equal(progress, Progress, tolerance: 20f);
        Assert.InRange(Vector2.Distance(place, _game.Pilot.Position), 0f, 0.1f);

        _game.Pilot.CutUntil(() => Progress > progress + 200);
        _game.Pilot.Stop();

        // The next level is created before the travel to it, and the second Boot then starts the
        // game there with progress and load at zero.
        _game.Get<MapLevelDatabase>().CreateNextLevel();
        _game.Get<TravelHandler>().TravelLevel(level + 1);
        _game.Boot().Run(0.5f);
        Assert.Equal((level + 1, 0, 0), (_game.Get<LevelMapGenerator>().LongIndex, Progress, Load));

        _game.Pilot.CutUntil(() => Progress > 0);
    }

    [Fact]
    public void TheCapacityBoxFitsTheCapacityOfTheMomentItIsShown()
    {
        _game.Boot();
        // Changed after Boot, so a box that was sized at the start would have the wrong height
        // when it is shown.
        _game.Properties.TrunkCapacityIndex = 1;

        _game.Get<CollectableHandler>().OnFullLoaded!();

        Assert.True(CapacityBox.LocalScale.IsNear(new Vector3(3f, 31f, 3f) * 0.54f));
        // The box's foot is its centre less half its height. A height of 31 * 0.54 = 16.74 puts
        // the centre at 9.35 and the foot at 0.98, so a taller box must also be moved up.
        Assert.Equal(0.98f, CapacityBox.LocalPosition.Y - CapacityBox.LocalScale.Y / 2f, 0.001f);
    }

    /// <summary>
    /// A vehicle that rolls on after the sale has begun, or stops short, stands with its side over the edge of the
    /// shredder's pad: it sells all it holds, as one in the middle does. The pad's two open edges face east and south;
    /// walls push a vehicle back over the other two.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, -1f)]
    public void AVehicleThatStandsOverAnEdgeOfTheShreddersPadSellsTheWholeLoad(float east, float north)
    {
        // The painted pad, and how far the hull reaches from the vehicle's centre to its side.
        var (padHalf, hullHalfWidth) = (new Vector2(2.4f, 2.7f), 1.1f);
        const float OverThePaint = 0.3f;

        _game.WithRemoteConfig(("ads_disabled", true)).Boot(save => save.LevelIndex = 1);
        _game.Pilot.FillTrunk();
        var (car, pad) = (_game.Get<CarProxy>().Transform, _game.Get<SellBuildingCollider>().TriggerCollider.Transform.Position.XZ);

        // Side on to the edge, so that the hull's length runs along it.
        var edge = new Vector2(east, north);
        // The edge vector blanks out the other axis. To the east the centre lies 2.4 + 1.1 - 0.3 =
        // 3.2 from the pad's centre, to the south 2.7 + 0.8 = 3.5, so 0.3 of the hull is over the
        // paint.
        car.Position = (pad + edge * (padHalf + new Vector2(hullHalfWidth - OverThePaint))).AtHeight(car.Position.Y);
        car.Rotation = Quaternion.Facing(new Vector3(north, 0f, east));
        var placed = car.Position;
        _game.RunUntil(() => Load == 0, withinSeconds: 5f);
        // The load must be sold from where the vehicle was put, not after something has moved it
        // further onto the pad.
        Assert.Equal(placed, car.Position);
    }

    [Fact]
    public void AThrownCollectableIsKeptLow_LosesItsBodyAtRest_AndIsPooledIfItFallsOffTheMap()
    {
        _game.Boot(save => save.LevelIndex = 1);
        var factory = _game.Get<CollectablesFactory>();
        var (thrown, lost) = (factory.CreateCube(0), factory.CreateCube(0));
        thrown.Transform.Position = new Vector3(0f, 1.5f, -4f);
        thrown.RequireComponent<RigidBody>().AddForce(Vector3.Up * 50f, ForceMode.Impulse);
        lost.Transform.Position = Vector3.Down * 5f;

        // A rise above 9 also ends the wait, so a throw that is not kept low fails at the height
        // check below instead of running on.
        _game.RunUntil(() => thrown.GetComponent<RigidBody>() is null || thrown.Transform.Position.Y > 9f);

        Assert.Equal(0.26f, thrown.Transform.Position.Y, 0.03f);
        Assert.NotNull(thrown.GetComponent<Collider>());
        // The collectable below the map must be switched off and without a collider, while the one
        // at rest keeps its collider and loses just its body.
        Assert.Equal((false, null), (lost.ActiveSelf, lost.GetComponent<Collider>()));
    }

    [Fact]
    public void AColliderCaughtOnTheVehicleLeavesItsBodyAndSteeringAlone()
    {
        _game.Boot(save => save.LevelIndex = 1);
        var stray = _game.Get<CollectablesFactory>().CreateCube(0);
        // With its own body gone, the collider can be taken for a part of the vehicle's once it is
        // a child of the car.
        stray.RequireComponent<RigidBody>().Destroy();
        var car = _game.Get<CarProxy>();
        stray.Transform.SetParent(car.Transform);
        stray.Transform.LocalPosition = Vector3.Up * 0.5f;
        var body = car.CharacterCollider.AttachedBody!;

        _game.Run(1f);
        // The body must be able to fall asleep with the stray attached; the drive after a longer
        // rest then shows that steering wakes it at full speed.
        Assert.True(body.IsSleeping);
        _game.Run(3f);
        _game.Pilot.Steer(Vector2.UnitY, seconds: 1f);

        Assert.Same(body, car.CharacterCollider.AttachedBody);
        Assert.Equal(10f, body.Velocity.Z, 0.01f);
    }
}
