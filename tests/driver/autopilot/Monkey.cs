using Ferrowind.Platform.Local;

namespace Ferrowind.Driver;

/// <summary>A fault that random play has found, with what leads to it again.</summary>
public sealed class MonkeyFault(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Plays at random: drags, clicks, double clicks, drives and trips, pauses, restarts, clock jumps, and ads and purchases that
/// fail, from fresh and from advanced saves, with the event on and off; it sells loads at the edge of the shredder's pad and
/// closes the offer to extend a booster while the vehicle still rolls. It throws a <see cref="MonkeyFault"/> on an exception
/// of the game, an error in its log, a negative balance, lost cubes or a wallet lost in a restart, steering that stays
/// locked with nothing on screen to close, and, after any frame, a body or camera that is not finite or two screens that
/// must take turns shown at once. The same seed plays the same game.
/// </summary>
public sealed class Monkey(int seed, Action<string>? report = null)
{
    private const double LongestSessionSeconds = 900.0;

    /// <summary>Locked steering is a fault once it has lasted this long with no button to press.</summary>
    private const float LongestLockSeconds = 30f;

    private const int LastAdvancedLevel = 24;

    private static readonly Outages[] Failures = [Outages.AdLoad, Outages.AdDisplay, Outages.Store, Outages.Network];

    private static readonly BoosterType[] TimedBoosters =
        [BoosterType.Magnet, BoosterType.MaxWidth, BoosterType.InfiniteCapacity, BoosterType.Sell, BoosterType.Drones];

    private readonly Random _random = new(seed);
    private int _sessions;
    private string _last = "";

    /// <summary>Simulated seconds played so far, loading included.</summary>
    public double PlayedSeconds { get; private set; }

    public int Actions { get; private set; }

    /// <summary>How often each kind of action was taken.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    public void Play(double minutes)
    {
        while (PlayedSeconds < minutes * 60.0)
        {
            var length = Math.Min(minutes * 60.0 - PlayedSeconds, LongestSessionSeconds * (0.3 + 0.7 * _random.NextDouble()));
            PlaySession(length);
        }
    }

    private void PlaySession(double seconds)
    {
        var (advanced, festive) = (_random.Next(2) == 1, _random.Next(2) == 1);
        _sessions++;
        report?.Invoke($"session {_sessions}: {(advanced ? "advanced" : "fresh")} save, event {(festive ? "on" : "off")}");

        using var game = new GameDriver(seed: _random.Next(1, int.MaxValue));
        var watch = new FrameWatch(game);
        game.AfterFrame = () =>
        {
            if (watch.Fault() is { } fault)
                throw Fault(game, fault);
        };
        var end = PlayedSeconds + seconds;
        try
        {
            game.WithRemoteConfig(("halloween_event", festive));
            var save = advanced ? AdvancedSave() : null;
            Timed(game, () => game.Boot(save));
            while (PlayedSeconds < end)
            {
                Timed(game, () => Act(game));
                Actions++;
                Check(game);
            }
        }
        catch (Exception exception) when (exception is not MonkeyFault)
        {
            throw Fault(game, "an exception", exception);
        }
    }

    private MonkeyFault Fault(GameDriver game, string what, Exception? cause = null)
    {
        var at = game.Properties.LevelIndex;
        return new MonkeyFault(
            $"Seed {seed}, session {_sessions}, action {Actions} ({_last}), level index {at}, {PlayedSeconds / 60.0:F1} minutes: {what}",
            cause);
    }

    /// <summary>Runs the action and counts the frames it took, across a restart too.</summary>
    private void Timed(GameDriver game, Action action)
    {
        var (engine, before) = (game.Engine, game.Engine.Clock.RealSeconds);
        action();
        PlayedSeconds += game.Engine == engine ? game.Engine.Clock.RealSeconds - before : game.Engine.Clock.RealSeconds;
    }

    private Action<GameProperties> AdvancedSave()
    {
        var (level, stage, blades) = (_random.Next(1, LastAdvancedLevel), _random.Next(3), _random.Next(13));
        var (money, gems, trunk, wheels) = (_random.Next(0, 2_000_000), _random.Next(0, 5000), _random.Next(16), _random.Next(13));
        return save =>
        {
            (save.IsStartGuideShown, save.UpgradeGuideShown, save.FirstUnloadHappened) = (true, true, true);
            (save.LevelIndex, save.MoneyAmount, save.DiamondAmount) = (level, money, gems);
            (save.BladeStageIndex, save.TrunkCapacityIndex, save.WheelsIndex) = (stage, trunk, wheels);
            (save.BladeWidthIndex, save.BladeSteelIndex, save.BladeFormsIndex) = (stage * 13 + blades, stage * 13 + blades, stage * 13 + blades);
        };
    }

    private void Act(GameDriver game)
    {
        var roll = _random.Next(100);
        switch (roll)
        {
            case < 35:
                ClickAButton(game);
                break;
            case < 45:
                Named("click anywhere", () => game.Mouse.Click(AnyPoint()));
                break;
            case < 50:
                Named("double click", () =>
                {
                    var point = AnyPoint();
                    game.Mouse.Click(point);
                    game.Mouse.Click(point);
                });
                break;
            case < 63:
                Named("drag", () => Drag(game));
                break;
            case < 71:
                Named("drive", () => Pilot(game, () => game.Pilot.DriveTo(AnyPlace(game))));
                break;
            case < 79:
                Named("trip", () => Pilot(game, () => Trip(game)));
                break;
            case < 82:
                Named("booster offer closed while rolling", () => Pilot(game, () => CloseExtensionWhileRolling(game)));
                break;
            case < 85:
                Named("pause", () => Pause(game));
                break;
            case < 89:
                Named("restart", () => Restart(game));
                break;
            case < 93:
                Named("clock jump", () => JumpClock(game));
                break;
            case < 97:
                Named("outages", () => game.Outages = _random.Next(3) == 0 ? Outages.None : Failures[_random.Next(Failures.Length)]);
                break;
            default:
                Named("wait", () => game.Run(0.5f + 5f * _random.NextSingle()));
                break;
        }
    }

    private void Named(string what, Action action)
    {
        _last = what;
        var kind = what.Split(" '")[0];
        Tally[kind] = Tally.GetValueOrDefault(kind) + 1;
        action();
    }

    private void ClickAButton(GameDriver game)
    {
        var buttons = game.ReachableButtons();
        if (buttons.Count == 0)
        {
            Named("wait for a button", () => game.Step(10));
            return;
        }

        var button = buttons[_random.Next(buttons.Count)];
        Named($"click '{button.SceneObject.Path}'", () => game.Mouse.TryClick(button.SceneObject));
    }

    private Vector2 AnyPoint() => new(_random.NextSingle() * Display.Width, _random.NextSingle() * Display.Height);

    private void Drag(GameDriver game)
    {
        var from = AnyPoint() with { Y = Display.Height * (0.3f + 0.6f * _random.NextSingle()) };
        game.Mouse.Press(from);
        for (var turns = _random.Next(1, 5); turns > 0; turns--)
            game.Mouse.MoveTo(from + new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * 500f, frames: _random.Next(5, 90));
        game.Mouse.Release();
    }

    /// <summary>Somewhere on the island or in the level.</summary>
    private Vector2 AnyPlace(GameDriver game)
    {
        if (_random.Next(2) == 0 || game.Get<LevelMapGenerator>().Level is not { } level)
            return new Vector2(_random.Next(-14, 14), _random.Next(-12, 9));

        var part = level.Transform.GetChild(_random.Next(level.Transform.ChildCount)).Position.XZ;
        return part + new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * WorldPlan.PartSize;
    }

    private void Trip(GameDriver game)
    {
        var (trunk, until) = (game.Get<CollectableHandler>(), game.Engine.Clock.RealSeconds + 10.0 + 40.0 * _random.NextDouble());
        game.Pilot.CutUntil(() => trunk.IsFullLoaded || game.Engine.Clock.RealSeconds > until);
        switch (_random.Next(4))
        {
            case 0:
                break;
            case 1:
                SellAtTheEdge(game);
                break;
            default:
                game.Pilot.Sell();
                break;
        }
    }

    /// <summary>
    /// Stops with the load over the edge of the shredder's pad that faces the garage's, as a player who aims at the shredder from
    /// the bridge and stops short may, and waits for the sale.
    /// </summary>
    private void SellAtTheEdge(GameDriver game)
    {
        var (trunk, pilot) = (game.Get<CollectableHandler>(), game.Pilot);
        var shredder = game.Get<SellBuildingCollider>().TriggerCollider.Transform.Position.XZ;
        var garage = game.Get<IslandColliders>().GarageCollider.Transform.Position.XZ;
        var edge = Vector2.Lerp(shredder, garage, 0.2f + 0.4f * _random.NextSingle()) + Vector2.UnitX * (_random.NextSingle() - 0.5f) * 3f;

        pilot.DriveTo(new Vector2(0f, shredder.Y));
        var player = game.Get<PlayerController>();
        for (var frame = 0; frame < 10 * Clock.FramesPerSecond && Vector2.Distance(pilot.Position, edge) > 0.8f && !player.InputLocked; frame++)
            pilot.Steer((edge - pilot.Position).Normalized);

        game.Mouse.Release();
        game.RunUntil(() => trunk.CurrentCollectedCube == 0 || player.InputLocked, withinSeconds: 3f + trunk.CurrentCollectedCube / 20f);
    }

    /// <summary>
    /// Grants a booster if it does not run, lets it run out on the way back to the island, and closes the offer to extend it
    /// while the vehicle, just let go of, still rolls.
    /// </summary>
    private void CloseExtensionWhileRolling(GameDriver game)
    {
        var type = TimedBoosters[_random.Next(TimedBoosters.Length)];
        if (!game.IsPlayable || game.Boosters.CheckIAPActiveBooster(type))
            return;

        if (!game.Boosters.CheckActiveBooster(type))
            game.Boosters.AddTimeBooster(type, BoosterPayment.Free);
        if (game.Get<IslandState>().OnIsland)
            game.LeaveIsland();

        var (pilot, home) = (game.Pilot, new Vector2(_random.Next(-8, 9), _random.Next(-4, 8)));
        game.Boosters.TimeBoosters[type].SetTime(0.05f + _random.NextSingle());
        for (var frame = 0; frame < 5 * Clock.FramesPerSecond && !game.IsExtensionOffered; frame++)
            pilot.Steer((home - pilot.Position).Normalized);
        for (var frame = _random.Next(40); frame > 0; frame--)
            pilot.Steer((home - pilot.Position).Normalized);

        game.Mouse.Release();
        if (game.FindWidget("BoosterContinue/Close") is { } close)
            game.Mouse.TryClick(close);
    }

    /// <summary>The pilot may give up where a player would too; only what the game itself does wrong is a fault.</summary>
    private static void Pilot(GameDriver game, Action drive)
    {
        try
        {
            drive();
        }
        catch (DriverException exception) when (!exception.ByTheGame)
        {
            game.Mouse.Release();
        }
    }

    private void Pause(GameDriver game)
    {
        game.Engine.Paused = true;
        game.Calendar.Advance(TimeSpan.FromSeconds(_random.Next(1, 4 * 3600)));
        game.Engine.Paused = false;
        game.Step();
    }

    private void Restart(GameDriver game)
    {
        var (coins, gems, level) = (game.Properties.MoneyAmount, game.Properties.DiamondAmount, game.Properties.LevelIndex);
        var cut = CubesCut(game);
        game.Restart(TimeSpan.FromMinutes(_random.Next(0, 3 * 24 * 60)));

        if (game.Properties.MoneyAmount < coins - 1f || game.Properties.DiamondAmount < gems - 1f)
            throw Fault(game, $"the restart lost from the wallet: {coins} coins and {gems} gems before, {game.Properties.MoneyAmount} and {game.Properties.DiamondAmount} after");
        if (game.Properties.LevelIndex == level && cut is { } before && CubesCut(game) is { } after && after < before)
            throw Fault(game, $"the restart lost cut cubes: {before} before, {after} after");
    }

    /// <summary>Forwards by minutes to days, or back by up to a day, as a player's clock may be set.</summary>
    private void JumpClock(GameDriver game)
    {
        var minutes = _random.Next(5) == 0 ? -_random.Next(1, 24 * 60) : _random.Next(1, 8 * 24 * 60);
        game.Calendar.AdjustTime(game.Calendar.GetUtcNow() + TimeSpan.FromMinutes(minutes));
        game.Step();
    }

    private static int? CubesCut(GameDriver game) =>
        game.IsPlayable && game.Get<LevelMapGenerator>().LevelType == LevelType.Cube ? game.Get<CubesCounter>().CurrentProgress : null;

    private void Check(GameDriver game)
    {
        if (game.Properties.MoneyAmount < 0f || game.Properties.DiamondAmount < 0f)
            throw Fault(game, $"a negative balance: {game.Properties.MoneyAmount} coins, {game.Properties.DiamondAmount} gems");

        if (CubesCut(game) is { } cut && game.Get<CubesCounter>() is var counter && game.CubesStanding + cut != counter.TotalCountCubes)
            throw Fault(game, $"lost cubes: {game.CubesStanding} standing and {cut} cut of {counter.TotalCountCubes}");

        CheckSteering(game);
    }

    private void CheckSteering(GameDriver game)
    {
        var locked = 0;
        while (game.IsPlayable && game.Get<PlayerController>().InputLocked && game.ReachableButtons().Count == 0)
        {
            if (locked++ >= LongestLockSeconds)
                throw Fault(game, $"the steering is locked with nothing on screen to close: {string.Join(", ", game.VisibleTexts())}");
            game.Mouse.Release();
            game.Run(1f);
        }
    }
}
