namespace Ferrowind.Game.Tests.GameUi;

/// <summary>
/// The offer to extend a booster holds back the screens that the zones ask for while it is up. One of them opens when the
/// offer closes only if the vehicle is still on the visit that asked for it.
/// </summary>
public sealed class ZoneScreenQueueTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A booster runs out as the vehicle comes home, and its offer comes up. The vehicle rolls over a pad and on, or stops on
    /// it; then the offer is closed with its cross, or gives up by itself.
    /// </summary>
    [Theory]
    [InlineData(Destination.Garage, false, true)]
    [InlineData(Destination.Garage, false, false)]
    [InlineData(Destination.Missions, false, true)]
    [InlineData(Destination.Garage, true, true)]
    [InlineData(Destination.Missions, true, false)]
    public void AScreenHeldBackByTheBoosterOfferOpensOnlyWhileTheVehicleIsStillOnItsPad(Destination place, bool stops, bool closed)
    {
        _game.WithRemoteConfig(("ads_disabled", true)).PastGuides().Boot();
        FrameWatch.Keep(_game);
        _game.Boosters.AddTimeBooster(BoosterType.Magnet, BoosterPayment.Free);
        _game.LeaveIsland();
        _game.RunOut(BoosterType.Magnet);

        var zone = Zone(place);
        var pad = zone.Transform.Position.XZ;
        // Over the pad under the offer, and on toward the middle of the island until out of the zone's reach.
        for (var frame = 0; !zone.IsVisited; frame++)
        {
            Assert.True(frame < 5 * Clock.FramesPerSecond && _game.IsExtensionOffered, $"No visit to {place} under the offer.");
            _game.Pilot.Steer((pad - _game.Pilot.Position).Normalized);
        }

        if (stops)
        {
            _game.Pilot.Stop();
        }
        else
        {
            for (var frame = 0; zone.IsVisited; frame++)
            {
                Assert.True(frame < 3 * Clock.FramesPerSecond, $"The vehicle does not leave {place}, at {_game.Pilot.Position}.");
                _game.Pilot.Steer((Vector2.Zero - _game.Pilot.Position).Normalized);
            }

            _game.Mouse.Release();
        }

        Assert.True(_game.IsExtensionOffered);
        if (closed)
            _game.Mouse.Click("BoosterContinue/Close");
        _game.RunUntil(() => !_game.IsExtensionOffered, withinSeconds: 6f);
        _game.Run(2f);

        Assert.Equal(stops, Shows(place));
        Assert.Equal(stops, _game.Get<PlayerController>().InputLocked);
    }

    private VehicleZoneBehaviour Zone(Destination place)
    {
        var zones = _game.Get<IslandColliders>();
        return place == Destination.Garage ? zones.GarageCollider : zones.MissionsCollider;
    }

    private bool Shows(Destination place) => place == Destination.Garage ? _game.FindWidget("Garage/Close") is not null : _game.IsMissionsPopupShown;
}
