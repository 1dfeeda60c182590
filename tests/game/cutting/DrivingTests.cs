/*
 * Drives the vehicle through a booted game and checks its speed, its parking, the places it passes
 * and the camera that follows it. Each test boots the shared driver first, steers through its
 * Pilot and then reads the vehicle's body, which is looked up anew through the car's collider. The
 * drive to a place puts an EntryLog on each pad, and all of them write into one set. The missions
 * zone test works without the game: it calls the trigger method itself on a bare stage.
 */
namespace Ferrowind.Game.Tests.Cutting;

public sealed class DrivingTests : IDisposable
{
    private readonly GameDriver _game = new();
    private Vector2 _target;

    /// <summary>
    /// Pairs each Destination with both ways of aiming, so a new enum value gets its two cases
    /// without a change here.
    /// </summary>
    public static TheoryData<Destination, bool> Places =>
        [.. Enum.GetValues<Destination>().SelectMany(place => new[] { (place, false), (place, true) })];

    private RigidBody Body => _game.Get<CarProxy>().CharacterCollider.AttachedBody!;

    public void Dispose() => _game.Dispose();


    [Fact]
    public void TheStickSteers_ItsDeflectionSetsTheSpeed_AndLettingGoCoastsToAStop()
    {
        _game.Boot();

        _game.Pilot.Steer(Vector2.UnitY, seconds: 1f);
        Assert.Equal(10f, Body.Velocity.Z, 0.01f);
        _game.Pilot.Steer(-Vector2.UnitY / 2f, seconds: 1f);
        Assert.Equal(-5f, Body.Velocity.Z, 0.01f);

        // From a speed of 5 the vehicle must still be rolling after 12 steps and stand still after
        // 28, so neither an instant stop nor an endless glide passes.
        _game.Mouse.Release();
        _game.Step(12);
        Assert.InRange(Body.Velocity.Length(), 1.5f, 3.5f);
        _game.Step(16);
        Assert.Equal(0f, Body.Velocity.Length(), 0.01f);
        Assert.Equal(0f, Body.Position.Y);
    }

    [Fact]
    public void AScreenLocksTheControls_AndAfterwardsTheStickNeedsANewPress()
    {
        _game.Boot();
        var player = _game.Get<PlayerController>();
        _game.Pilot.Steer(Vector2.UnitY, seconds: 0.3f);

        player.LockInput();
        _game.Run(0.5f);
        Assert.Equal(Vector3.Zero, Body.Velocity);

        // No Steer call comes between the lock and the next check, so the press made before the
        // lock must not set the vehicle moving again.
        player.UnlockInput();
        _game.Run(0.2f);
        Assert.Equal(Vector3.Zero, Body.Velocity);

        _game.Pilot.Steer(Vector2.UnitY, seconds: 0.2f);
        Assert.Equal(10f, Body.Velocity.Z, 0.01f);
    }

    [Theory]
    [InlineData(Destination.Upgrade, 6.6f, 6f)]
    [InlineData(Destination.Shop, 7f, -4.5f)]
    public void ADockParksTheVehicle(Destination dock, float x, float z)
    {
        _game.Boot();
        // In the shop case the controls are locked on entry, so the vehicle must reach its parking
        // place without the player's steering.
        _game.Get<ShopCollider>().OnCharacterEnterEvent += _game.Get<PlayerController>().LockInput;

        _game.Pilot.Enter(dock);
        _game.Run(1.5f);

        Assert.InRange(Vector3.Distance(new Vector3(x, 0f, z), Body.Position), 0f, 0.6f);
        Assert.Equal(220f, Body.Rotation.EulerAngles.Y, 2f);
    }

    /// <summary>A player heads for a place's pad or for its building, whichever catches the eye.</summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void AStraightDriveFromTheStartToAPlaceCrossesNoOtherPad(Destination destination, bool forTheBuilding)
    {
        _game.Boot();
        var zones = _game.Get<IslandColliders>();
        var crossed = new HashSet<Destination>();
        foreach (var (place, zone) in new (Destination, Component)[]
                 {
                     (Destination.Sell, _game.Get<SellBuildingCollider>().TriggerCollider), (Destination.Upgrade, zones.UpgradeCollider),
                     (Destination.Garage, zones.GarageCollider), (Destination.Shop, zones.ShopCollider),
                     (Destination.Missions, zones.MissionsCollider), (Destination.Map, zones.MapCollider),
                 })
        {
            // A Destination without a row in this table is logged by no zone, so its cases would
            // fail; a new place needs a row here.
            zone.SceneObject.Add(new EntryLog { Place = place, Log = crossed });
            if (place == destination)
                _target = (forTheBuilding ? zone.Transform.Parent!.RequireChild("Building") : zone.Transform).Position.XZ;
        }

        // The direction is worked out again from the current position in each round, and the bound
        // of ten seconds' worth of frames ends a drive that never arrives.
        for (var frame = 0; frame < 10 * Clock.FramesPerSecond && !crossed.Contains(destination); frame++)
            _game.Pilot.Steer((_target - _game.Pilot.Position).Normalized);

        // Fails both when another pad was crossed on the way and when the set is still empty
        // because the destination was not reached.
        Assert.Equal([destination], crossed);
    }

    [Fact]
    public void BeyondTheBridgeTheIslandIsLeftAndTheCameraComesCloser()
    {
        _game.Boot();
        var (island, camera) = (_game.Get<IslandState>(), _game.Get<Camera>().Transform);
        // The handlers are added after Boot, so the list holds just the changes that the two
        // drives cause: first the exit, then the entry.
        var changes = new List<bool>();
        island.OnEnterIsland += () => changes.Add(true);
        island.OnExitIsland += () => changes.Add(false);

        _game.Pilot.DriveTo(new Vector2(0f, 21f));
        // Gives the camera time to settle at its closer offset of 25 up and 30 back; on the island
        // it is 37 and 40.
        _game.Run(2f);
        Assert.InRange(Vector3.Distance(Body.Position + new Vector3(0f, 25f, -30f), camera.Position), 0f, 0.1f);

        _game.Pilot.DriveTo(Vector2.Zero);
        _game.Run(2f);
        Assert.InRange(Vector3.Distance(Body.Position + new Vector3(0f, 37f, -40f), camera.Position), 0f, 0.1f);
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void TheMissionsZoneReportsAtMostOneEntryInTwoSeconds()
    {
        using var stage = new Stage();
        var trigger = SceneObject.Create("Zone").Add(new BoxCollider { IsTrigger = true });
        var zone = trigger.SceneObject.Add(new MissionsColliderBehaviour { TriggerCollider = trigger, VehicleReach = 2.5f });
        var vehicle = new SceneObject("Hull") { Tag = Tags.Character }.Add<BoxCollider>();
        var entries = 0;
        zone.OnCharacterEnter += () => entries++;

        // Each time the vehicle drives off out of reach and comes back.
        zone.OnTriggerEnter(new SceneObject("Stray").Add<BoxCollider>());
        // The vehicle enters at 0, 1.9 and 2.1 seconds. The first entry counts, the second comes
        // too early, and the third counts because the refused one does not start the two seconds
        // again.
        foreach (var pause in new[] { 1.9f, 0.2f, 0f })
        {
            vehicle.Transform.Position = Vector3.Zero;
            zone.OnTriggerEnter(vehicle);
            // Four units away is beyond the VehicleReach of 2.5, so the next call is a new entry
            // and not a continued stay.
            vehicle.Transform.Position = Vector3.UnitX * 4f;
            stage.Run(pause);
        }

        Assert.Equal(2, entries);
    }

    private sealed class EntryLog : Component, ITriggerEnter
    {
        public required Destination Place { get; init; }

        public required HashSet<Destination> Log { get; init; }

        public void OnTriggerEnter(Collider other)
        {
            // Other colliders may touch a pad too; the tag lets just the vehicle be logged, and
            // the set keeps a second entry from counting twice.
            if (other.HasTag(Tags.Character))
                Log.Add(Place);
        }
    }
}
