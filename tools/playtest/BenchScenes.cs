namespace Ferrowind.Playtest;

/// <summary>The scenes that the benchmark measures, and the drive that it measures them by.</summary>
internal static class BenchScenes
{
    public const int TwoPartCubeLevel = 1;
    public const int NinePartCubeLevel = 17;
    private const int NinePartRollLevel = 16;

    private const int LyingAbout = 4000;
    private const int InTheTrunk = 1500;

    /// <summary>The second level half cut, seen with the HUD.</summary>
    public static GameDriver Ordinary()
    {
        var game = Plain(TwoPartCubeLevel);
        var (progress, trunk) = (game.Get<LevelProgress>(), game.Get<CollectableHandler>());
        while (progress.CurrentProgressValue < progress.MaxProgressValue / 2)
        {
            game.Pilot.CutUntil(() => trunk.IsFullLoaded || progress.CurrentProgressValue >= progress.MaxProgressValue / 2);
            if (trunk.IsFullLoaded)
                game.Pilot.Sell();
        }

        game.Pilot.Stop();
        return game;
    }

    /// <summary>A nine-part level at the greatest width and speed with the magnet on, and collectables lying about and in the trunk.</summary>
    public static GameDriver Heavy(LevelType kind)
    {
        var game = Plain(kind == LevelType.Cube ? NinePartCubeLevel : NinePartRollLevel);
        game.Boosters.AddIAPBooster(BoosterType.Magnet);
        game.RestartWithLevelFiles(("json-collected-cubes.json", $$"""{"0":{{InTheTrunk}}}"""));

        var (factory, random) = (game.Get<CollectablesFactory>(), new Random(7));
        var parts = game.Get<LevelMapGenerator>().Level!.Transform.Children.ToArray();
        for (var i = 0; i < LyingAbout; i++)
        {
            var part = parts[random.Next(parts.Length)].Position.XZ;
            var spot = part + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * WorldPlan.PartSize;
            factory.CreateCube(0).Transform.Position = spot.AtHeight(0.3f);
        }

        game.Run(3f);
        return game;
    }

    /// <summary>A level with blades that cut everything in it at full speed, and the biggest trunk.</summary>
    public static GameDriver Plain(int levelIndex)
    {
        var game = new GameDriver(repeatable: false).WithRemoteConfig(("ads_disabled", true)).PastGuides();
        return game.Boot(save =>
        {
            (save.LevelIndex, save.BladeStageIndex, save.WheelsIndex, save.TrunkCapacityIndex) = (levelIndex, 1, 12, 15);
            (save.BladeWidthIndex, save.BladeSteelIndex, save.BladeFormsIndex) = (25, 25, 25);
        });
    }

    /// <summary>Mows for that long after a short run-up, and measures every frame of it.</summary>
    public static FrameProbe Drive(GameDriver game, float seconds)
    {
        var warmUp = game.Engine.Clock.RealSeconds + 3.0;
        game.Pilot.CutUntil(() => game.Engine.Clock.RealSeconds > warmUp);

        var probe = new FrameProbe();
        game.Probe = probe;
        var frames = (int)(seconds * Clock.FramesPerSecond);
        game.Pilot.CutUntil(() => probe.Milliseconds.Count >= frames);
        game.Probe = null;
        game.Mouse.Release();
        return probe;
    }

    public static void Travel(GameDriver game, int levelIndex)
    {
        game.Get<MapLevelDatabase>().CreateNextLevel();
        game.Get<TravelHandler>().TravelLevel(levelIndex);
        game.RunUntil(() => game.Properties.LevelIndex == levelIndex, withinSeconds: 30f);
        game.Boot();
    }
}
