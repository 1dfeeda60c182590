using System.Runtime.CompilerServices;

namespace Ferrowind.Driver;

/// <summary>A player who drives. It sees the whole world, but steers only as a player can: by the joystick, with the mouse.</summary>
public sealed class Autopilot(GameDriver game)
{
    private const float ArrivalDistance = 1.2f;

    /// <summary>How far ahead on its line the pilot aims, which is what pulls it back onto the line.</summary>
    private const float LookAhead = 4f;

    /// <summary>The stick is eased within this distance of a stop.</summary>
    private const float BrakingDistance = 6f;

    /// <summary>Each lane overlaps the one before by what this leaves of the blades' width.</summary>
    private const float LaneShare = 0.9f;

    /// <summary>How far a lane runs on past its part, over what has been thrown there.</summary>
    private const float RunOut = 3f;

    private const float LongestLegSeconds = 90f;

    /// <summary>How long time may stand still, under an ad that does not go, before a wait gives up.</summary>
    private const float LongestStillSeconds = 10f;

    private Vector2 _grip;
    private (int Level, int Lane) _next;

    /// <summary>
    /// Called in every frame in which a screen keeps the pilot from steering, or an ad holds time still while it waits. Without
    /// it the pilot closes ads, and whatever pops up away from the island.
    /// </summary>
    public Action? WhenLocked { get; set; }

    /// <summary>The vehicle's x and z.</summary>
    public Vector2 Position => game.Get<CarProxy>().Transform.Position.XZ;

    private CollectableHandler Trunk => game.Get<CollectableHandler>();

    /// <summary>Holds the stick toward a direction of x and z, at most 1 long, for one frame.</summary>
    public void Steer(Vector2 direction)
    {
        var joystick = game.Get<Joystick>();
        if (game.Get<PlayerController>().InputLocked)
        {
            WaitOutScreen();
        }
        else if (game.Mouse.IsDown && joystick.Background.SceneObject.ActiveSelf)
        {
            game.Mouse.MoveTo(_grip + direction * joystick.Range);
        }
        else
        {
            Grip(joystick);
        }
    }

    public void Steer(Vector2 direction, float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            Steer(direction);
    }

    /// <summary>Lets go of the stick and waits for the vehicle to stand.</summary>
    public void Stop()
    {
        game.Mouse.Release();
        var body = game.Get<CarProxy>().CharacterCollider.AttachedBody!;
        if (!RunUntil(() => body.Velocity.Length() < 0.01f, withinSeconds: 2f))
            throw new DriverException($"The vehicle does not stop within 2 s, at {Position}, moving at {body.Velocity}.");
    }

    /// <summary>
    /// Drives to a point of x and z, round walls and other places' zones, and stops there or once the condition holds.
    /// </summary>
    public void DriveTo(Vector2 target, Func<bool>? until = null)
    {
        Travel(target, until ?? (() => false), brakes: true);
        Stop();
    }

    /// <summary>Drives into a place's zone, until it gets there or a screen takes the controls.</summary>
    public void Enter(Destination destination)
    {
        var zones = game.Get<IslandColliders>();
        Component zone = destination switch
        {
            Destination.Sell => game.Get<SellBuildingCollider>().TriggerCollider,
            Destination.Upgrade => zones.UpgradeCollider,
            Destination.Garage => zones.GarageCollider,
            Destination.Shop => zones.ShopCollider,
            Destination.Missions => zones.MissionsCollider,
            _ => zones.MapCollider,
        };

        // An ad break takes the controls as well, but it is no place's screen: the pilot sits it out and drives on.
        var (pad, player) = (zone.Transform.Position.XZ, game.Get<PlayerController>());
        DriveTo(pad, until: () => player.InputLocked && Vector2.Distance(Position, pad) < BrakingDistance && !game.IsAdBreakShown);
    }

    /// <summary>
    /// Mows the level lane by lane until the condition holds, going on where it last left off. It returns along each lane to
    /// pick up what was thrown. The stick is still held afterwards.
    /// </summary>
    public void CutUntil(Func<bool> done)
    {
        var level = game.Get<LevelMapGenerator>().LongIndex;
        _next = _next.Level == level ? _next : (level, 0);

        var lanes = Lanes();
        for (var driven = 0; !done(); driven++)
        {
            if (driven > lanes.Count)
                throw new DriverException("The whole level has been driven over, and the condition still does not hold.");

            var (near, far) = lanes[_next.Lane % lanes.Count];
            (near, far) = (RoutePlanner.ClearOfPickups(near, far), RoutePlanner.ClearOfPickups(far, near));
            Travel(near, done, brakes: false);
            Follow(near, far, done, brakes: false);
            if (!done())
                _next.Lane++;
            Follow(far, near, done, brakes: false);
        }
    }

    public void FillTrunk()
    {
        var trunk = Trunk;
        CutUntil(() => trunk.IsFullLoaded);
        Stop();
    }

    /// <summary>Takes the load to the shredder and waits until the last of it has gone in.</summary>
    public void Sell()
    {
        Enter(Destination.Sell);
        var (trunk, shredPoint) = (Trunk, game.Get<SellBuildingCollider>().ShredPoint);

        // The shredder takes a few loads in each second, so a great trunk takes its time.
        if (!RunUntil(() => trunk.CurrentCollectedCube == 0 && !IsFedFrom(shredPoint), 30f + trunk.CurrentCollectedCube / 10f))
            throw new DriverException($"The shredder has not taken the load in time: {trunk.CurrentCollectedCube} are left.");
    }

    /// <summary>
    /// The one way the pilot waits: until the condition holds, with a frame of <paramref name="play"/> at a time, or of
    /// standing by. An ad that holds time still on the way is waited out as in <see cref="WaitOutScreen"/>, which closes it.
    /// The time allowed is the game's own, so that frames under the ad do not use it up. False when it has run out.
    /// </summary>
    internal bool RunUntil(Func<bool> condition, float withinSeconds, Action? play = null)
    {
        var clock = game.Engine.Clock;
        var (deadline, stillSince) = (clock.ScaledSeconds + withinSeconds, (double?)null);
        while (true)
        {
            game.ThrowIfStopped();
            if (clock.Scale == 0f)
            {
                stillSince ??= clock.RealSeconds;
                if (clock.RealSeconds - stillSince > LongestStillSeconds)
                    throw StoodStill();

                WaitOutScreen();
                continue;
            }

            stillSince = null;
            if (condition())
                return true;
            if (clock.ScaledSeconds >= deadline)
                return false;

            if (play is null)
                game.Step();
            else
                play();
        }
    }

    /// <summary>Waits as <see cref="RunUntil"/> does, and throws when the time allowed has run out.</summary>
    public void WaitUntil(Func<bool> condition, float withinSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!RunUntil(condition, withinSeconds))
            throw new DriverException($"Not within {withinSeconds} s: {what}");
    }

    /// <summary>An ad that stays up however it is answered trips the pilot; time that stands still with none is the game's fault.</summary>
    private DriverException StoodStill() => game.IsAdShown
        ? new DriverException($"An ad has held time still for {LongestStillSeconds} s and does not go.")
        : new DriverException($"Time has stood still for {LongestStillSeconds} s with no ad shown.", byTheGame: true);

    private static bool IsFedFrom(Transform shredPoint) => shredPoint.Children.ToArray().Any(cube => cube.SceneObject.ActiveSelf);

    /// <summary>Presses where no widget is in the way.</summary>
    private void Grip(Joystick joystick)
    {
        if (game.Mouse.IsDown)
            game.Mouse.Release();

        var screen = joystick.RectTransform.ScreenRect;
        foreach (var height in (float[])[0.25f, 0.4f, 0.55f, 0.7f, 0.17f])
        {
            _grip = screen.Min + screen.Size * new Vector2(0.5f, height);
            if (game.Engine.Ui.HitTest(_grip)?.GetComponentInParent<Joystick>() == joystick)
            {
                game.Mouse.Press(_grip);
                return;
            }
        }

        WaitOutScreen();
    }

    private void WaitOutScreen()
    {
        if (!game.KeepsOffers && !game.IsAdShown)
            game.DeclineOffers();

        (WhenLocked ?? Dismiss)();
        game.Step();
    }

    /// <summary>A free booster cannot be declined, so it is taken.</summary>
    private void Dismiss()
    {
        if (game.IsAdShown)
            game.CloseAd();
        else if (!game.Get<IslandState>().OnIsland && WayOut() is { } way)
            game.Mouse.TryClick(way);
    }

    /// <summary>
    /// The close button of the frontmost screen: one that another screen covers is no way out. Another may still open while
    /// it is clicked, so the click is tried again in the next frame.
    /// </summary>
    private SceneObject? WayOut() =>
        game.FindWidgets("Close").LastOrDefault(game.Mouse.CanReach)
        ?? game.FindWidgets("BoosterOffer/TakeFree").LastOrDefault(game.Mouse.CanReach);

    private void Travel(Vector2 target, Func<bool> done, bool brakes)
    {
        foreach (var waypoint in RoutePlanner.Plan(Position, target, PartCenters()))
            Follow(Position, waypoint, done, brakes && waypoint == target);
    }

    private void Follow(Vector2 from, Vector2 to, Func<bool> done, bool brakes)
    {
        var heading = (to - from).Normalized;
        float Left() => Vector2.Dot(to - Position, heading);

        var arrived = RunUntil(
            () => done() || Left() <= ArrivalDistance,
            LongestLegSeconds,
            () =>
            {
                var left = Left();
                var aim = to - heading * MathF.Max(left - LookAhead, 0f);
                Steer((aim - Position).Normalized * (brakes ? Math.Clamp(left / BrakingDistance, 0.3f, 1f) : 1f));
            });

        if (!arrived)
        {
            var locked = game.Get<PlayerController>().InputLocked ? ", with the controls locked" : "";
            throw new DriverException($"Stuck at {Position} on the way to {to}{locked}.");
        }
    }

    private List<Vector2> PartCenters() => game.Get<LevelMapGenerator>().Level is { } level
        ? [.. level.Transform.Children.ToArray().Select(part => part.Position.XZ)]
        : [];

    /// <summary>From the middle of each part outward, so that the first lane lies straight ahead of the bridge.</summary>
    private List<(Vector2 Near, Vector2 Far)> Lanes()
    {
        var spacing = game.Get<BladeHandler>().LastBladesParent.Left.Size.X * 2f * LaneShare;
        var perSide = (int)MathF.Round(WorldPlan.PartSize / 2f / spacing);
        var offsets = Enumerable.Range(0, perSide + 1).Concat(Enumerable.Range(1, perSide).Select(lane => -lane));
        var reach = new Vector2(0f, WorldPlan.PartSize / 2f + RunOut);
        return
        [
            .. from center in PartCenters()
               from offset in offsets
               let middle = center + Vector2.UnitX * (offset * spacing)
               select (middle - reach, middle + reach),
        ];
    }
}
