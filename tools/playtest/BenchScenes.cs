namespace Ferrowind.Playtest;

/// <summary>The scenes that the benchmark measures, and the drive that it measures them by.</summary>
internal static class BenchScenes
{
    public const int TwoPartCubeLevel = 1;
    public const int NinePartCubeLevel = 17;
    private const int NinePartRollLevel = 16;

    private const int LyingAbout = 4000;
    private const int InTheTrunk = 1500;

    /// <summary>How far a collectable's centre keeps from a standing cube's side, about its half width.</summary>
    private const float ClearOfStanding = 0.3f;

    private const int TriesPerSpot = 1000;

    /// <summary>The second level half cut, seen with the HUD. It plays the same way every time, so that its pictures do.</summary>
    public static GameDriver Ordinary()
    {
        var game = Plain(TwoPartCubeLevel, repeatable: true);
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

    /// <summary>Mows on until that many more cubes are cut, and lets go of the stick with them in the air.</summary>
    public static void Cut(GameDriver game, int cubes)
    {
        var progress = game.Get<LevelProgress>();
        var target = progress.CurrentProgressValue + cubes;
        game.Pilot.CutUntil(() => progress.CurrentProgressValue >= target);
        game.Mouse.Release();
    }

    /// <summary>
    /// A nine-part level at the greatest width and speed with the magnet on, and collectables lying about and in the trunk.
    /// On a cube level a third of it has been cut, as a player leaves it, and the collectables lie on that cut ground.
    /// </summary>
    /// <param name="repeatable">Whether it is laid out the same way every time, as pictures to be counted need.</param>
    public static GameDriver Heavy(LevelType kind, bool repeatable = false)
    {
        var game = Plain(kind == LevelType.Cube ? NinePartCubeLevel : NinePartRollLevel, repeatable);
        if (kind == LevelType.Cube)
            CutAThird(game);

        game.Boosters.AddIAPBooster(BoosterType.Magnet);
        game.Quit();
        game.Files.ReplaceText($"{LevelStateFiles.Folder}/json-collected-cubes.json", $$"""{"0":{{InTheTrunk}}}""");
        game.Launch();

        // A great trunk and level take their time to restore off the main thread, on a machine that also draws.
        game.RunUntil(() => game.IsPlayable, withinSeconds: 300f);
        game.Boot();

        var (factory, random) = (game.Get<CollectablesFactory>(), new Random(7));
        var parts = game.Get<LevelMapGenerator>().Level!.Transform.Children.ToArray();
        var standing = kind == LevelType.Cube ? StandingCubes(game) : [];
        for (var i = 0; i < LyingAbout; i++)
        {
            for (var tries = 0; ; tries++)
            {
                var part = parts[random.Next(parts.Length)].Position.XZ;
                var spot = part + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * WorldPlan.PartSize;
                if (!IsCovered(standing, spot))
                {
                    factory.CreateCube(0).Transform.Position = spot.AtHeight(0.3f);
                    break;
                }

                if (tries == TriesPerSpot)
                    throw new DriverException("The level has too little cut ground for the collectables.");
            }
        }

        game.Run(3f);
        return game;
    }

    /// <summary>A level with blades that cut everything in it at full speed, and the biggest trunk.</summary>
    /// <param name="repeatable">False lets saves and loads take their own time off the main thread, as in the real program.</param>
    public static GameDriver Plain(int levelIndex, bool repeatable = false) => Plain(levelIndex, new GameDriver(repeatable: repeatable));

    /// <summary>Boots a launched game on such a level.</summary>
    public static GameDriver Plain(int levelIndex, GameDriver game)
    {
        game.WithRemoteConfig(("ads_disabled", true)).PastGuides();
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

    /// <summary>Mows a third of the level and drives back to where the vehicle started, so that the camera sees it as before.</summary>
    private static void CutAThird(GameDriver game)
    {
        var (progress, start) = (game.Get<LevelProgress>(), game.Pilot.Position);
        game.Pilot.CutUntil(() => progress.CurrentProgressValue >= progress.MaxProgressValue / 3);
        game.Pilot.DriveTo(start);
    }

    /// <summary>The ground that palettes and single cubes stand on, in x and z.</summary>
    private static List<(Vector2 Min, Vector2 Max)> StandingCubes(GameDriver game)
    {
        List<(Vector2, Vector2)> standing = [];
        foreach (var kind in Enum.GetValues<InLevelObjectType>())
        {
            if (kind > InLevelObjectType.Cube)
                continue;

            foreach (var piece in game.Engine.Scenes.FindWithTag(kind.ToString()))
            {
                if (piece.GetComponent<Collider>() is { } collider)
                    standing.Add((collider.Bounds.Min.XZ, collider.Bounds.Max.XZ));
            }
        }

        return standing;
    }

    private static bool IsCovered(List<(Vector2 Min, Vector2 Max)> standing, Vector2 spot)
    {
        foreach (var (min, max) in standing)
        {
            if (Vector2.Min(spot - min, max - spot) is { X: > -ClearOfStanding, Y: > -ClearOfStanding })
                return true;
        }

        return false;
    }
}
