namespace Ferrowind.Game.Tests.Cutting;

/// <summary>The places' zones on the island, as a player drives onto their pads and off again.</summary>
public sealed class ZoneTests : IDisposable
{
    private readonly GameDriver _game = new();

    private Autopilot Pilot => _game.Pilot;

    private int Load => _game.Get<CollectableHandler>().CurrentCollectedCube;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A vehicle touches two zones at once in some pose exactly when two of them lie no further apart than its hull is long,
    /// from tip to tip. A visit lasts while the vehicle could still touch its zone by turning, so that is the measure.
    /// </summary>
    [Fact]
    public void NoPlaceOnTheIslandLiesInTwoZones()
    {
        _game.PastGuides().Boot();
        var hull = Assert.IsType<CapsuleCollider>(_game.Get<CarProxy>().CharacterCollider);
        var zones = Zones();

        foreach (var (place, zone) in zones)
        {
            foreach (var (other, otherZone) in zones.Where(entry => entry.Place > place))
            {
                var gap = Gap(zone.Bounds, otherZone.Bounds);
                Assert.True(gap > hull.Length + 0.1f, $"The zones of {place} and {other} lie {gap} apart.");
            }
        }
    }

    /// <summary>
    /// The body shop shows itself from its zone, and the map while the vehicle stands in its own: never both, neither by what
    /// the player sees nor by the watch that the random player keeps, from a map that has not been shown since the start.
    /// </summary>
    [Fact]
    public void DrivingBetweenTheMapAndTheBodyShopShowsOneAtATime()
    {
        _game.PastGuides().Boot();
        FrameWatch.Keep(_game);

        DriveStraightOnto(Destination.Shop);
        _game.Mouse.Click("BodyShop/Close");
        DriveStraightOnto(Destination.Map);
        DriveStraightOnto(Destination.Shop);
        _game.Mouse.Click("BodyShop/Close");
        DriveStraightOnto(Destination.Map);
        Assert.False(Shows(Destination.Shop));
    }

    /// <summary>
    /// The screen stopped the vehicle as its nose came onto the pad. Driving off, the vehicle turns on its way and swings its
    /// tail over the pad: that is the same visit, and opens nothing again.
    /// </summary>
    [Theory]
    [InlineData(Destination.Missions, 0f, 1f)]
    [InlineData(Destination.Garage, 1f, 0f)]
    [InlineData(Destination.Map, 0f, 1f)]
    public void DrivingOffAPadWhoseScreenWasJustClosedDoesNotOpenItAgain(Destination place, float east, float north)
    {
        _game.PastGuides().Boot();
        Pilot.Enter(place);
        _game.Run(2.5f);
        if (_game.FindWidgets("Close").LastOrDefault(_game.Mouse.CanReach) is { } close)
            _game.Mouse.Click(close);

        var (appearances, shown) = (0, Shows(place));
        for (var frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
        {
            // Each of these is a frame.
            if (frame < 1.2f * Clock.FramesPerSecond)
                Pilot.Steer(new Vector2(east, north));
            else if (_game.Mouse.IsDown)
                _game.Mouse.Release();
            else
                _game.Step();

            appearances += !shown && Shows(place) ? 1 : 0;
            shown = Shows(place);
        }

        Assert.Equal(0, appearances);
    }

    /// <summary>
    /// Off the bridge with a full trunk, the player aims at the shredder, straight or on a curve of either hand, and lets go
    /// once the sale begins. All is sold, and nothing else opens.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    [InlineData(-0.2f)]
    public void ThePlayersWayFromTheBridgeToTheShredderSellsTheWholeLoadAndOpensNothingElse(float bulge)
    {
        _game.WithRemoteConfig(("ads_disabled", true)).PastGuides().Boot(save => save.LevelIndex = 1);
        Pilot.FillTrunk();
        Pilot.DriveTo(new Vector2(0f, 9f));
        var (start, pad) = (Pilot.Position, _game.Get<SellBuildingCollider>().TriggerCollider.Transform.Position.XZ);
        var full = Load;

        // A bend from the bridge's foot to the pad, bowed out to one side by a share of its length.
        var across = new Vector2(start.Y - pad.Y, pad.X - start.X) * bulge;
        var bend = (start + pad) / 2f + across;
        for (var frame = 0; Load == full; frame++)
        {
            Assert.True(frame < 10 * Clock.FramesPerSecond, $"The sale has not begun, at {Pilot.Position}.");
            var ahead = OnBend(start, bend, pad, MathF.Min(1f, NearestOnBend(start, bend, pad, Pilot.Position) + 0.15f));
            Pilot.Steer((ahead - Pilot.Position).Normalized);
        }

        SellWithoutSteering();
    }

    /// <summary>The vehicle stopped with its rear over the shredder's pad and its blades over the garage's, as it came on.</summary>
    [Fact]
    public void AVehicleStoppedOverTheEdgeBetweenTheShreddersPadAndTheGaragesSellsAllAndOpensNothing()
    {
        _game.WithRemoteConfig(("ads_disabled", true)).PastGuides().Boot(save => save.LevelIndex = 1);
        Pilot.FillTrunk();
        var car = _game.Get<CarProxy>().Transform;
        var sellPad = _game.Get<SellBuildingCollider>().TriggerCollider.Bounds;
        var garagePad = _game.Get<IslandColliders>().GarageCollider.Transform.Position;
        const float OverThePaint = 0.2f;

        // Facing the garage, with the hull's rear tip just over the shredder's pad.
        car.Position = new Vector3(garagePad.X, car.Position.Y, sellPad.Min.Z + OverThePaint - CarReach);
        car.Rotation = Quaternion.Facing(-Vector3.UnitZ);
        SellWithoutSteering();
    }

    private float CarReach => Assert.IsType<CapsuleCollider>(_game.Get<CarProxy>().CharacterCollider).Length / 2f;

    private static float Gap(Bounds a, Bounds b) => new Vector2(
        MathF.Max(0f, MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X)),
        MathF.Max(0f, MathF.Max(b.Min.Z - a.Max.Z, a.Min.Z - b.Max.Z))).Length();

    private static Vector2 OnBend(Vector2 start, Vector2 bend, Vector2 end, float t) =>
        (1f - t) * (1f - t) * start + 2f * (1f - t) * t * bend + t * t * end;

    private static float NearestOnBend(Vector2 start, Vector2 bend, Vector2 end, Vector2 position)
    {
        var (nearest, distance) = (0f, float.MaxValue);
        for (var t = 0f; t <= 1f; t += 0.01f)
        {
            if (Vector2.Distance(OnBend(start, bend, end, t), position) is var d && d < distance)
                (nearest, distance) = (t, d);
        }

        return nearest;
    }

    /// <summary>Lets go and waits for the trunk to empty, while no screen opens.</summary>
    private void SellWithoutSteering()
    {
        _game.Mouse.Release();
        _game.RunUntil(() => Load == 0, withinSeconds: 60f);
        _game.Run(1f);
        Assert.False(_game.Get<PlayerController>().InputLocked);
        Assert.DoesNotContain(Enum.GetValues<Destination>(), Shows);
    }

    /// <summary>Steers straight at the pad's middle until its screen shows, and lets go.</summary>
    private void DriveStraightOnto(Destination place)
    {
        var pad = Zones().Single(entry => entry.Place == place).Zone.Transform.Position.XZ;
        for (var frame = 0; ; frame++)
        {
            Assert.False(Shows(Destination.Map) && Shows(Destination.Shop), $"The map and the body shop show at once, at {Pilot.Position}.");
            if (Shows(place))
                break;

            Assert.True(frame < 10 * Clock.FramesPerSecond, $"{place} does not show, at {Pilot.Position}.");
            Pilot.Steer((pad - Pilot.Position).Normalized);
        }

        Pilot.Stop();
    }

    private bool Shows(Destination place) => place switch
    {
        Destination.Upgrade => _game.IsUpgradePopupShown,
        Destination.Garage => _game.FindWidget("Garage/Close") is not null,
        Destination.Shop => _game.FindWidget("BodyShop/Close") is not null,
        Destination.Missions => _game.IsMissionsPopupShown,
        Destination.Map => _game.IsMapShown,
        _ => false,
    };

    private List<(Destination Place, Collider Zone)> Zones()
    {
        var zones = _game.Get<IslandColliders>();
        return
        [
            (Destination.Sell, _game.Get<SellBuildingCollider>().TriggerCollider),
            (Destination.Upgrade, zones.UpgradeCollider.TriggerCollider),
            (Destination.Garage, zones.GarageCollider.TriggerCollider),
            (Destination.Shop, zones.ShopCollider.RequireComponent<Collider>()),
            (Destination.Missions, zones.MissionsCollider.TriggerCollider),
            (Destination.Map, zones.MapCollider.RequireComponent<Collider>()),
        ];
    }
}
