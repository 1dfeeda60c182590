/*
 * Covers how a level's saved files are read back at launch and written again while the game runs.
 * Most tests boot a game, put hand-made files in place of its save through RestartWithLevelFiles,
 * and then compare the cubes standing, the progress and the trunk with what those files hold. A
 * save is taken as a whole or not at all: one bad file gives a fresh level. The last two tests
 * cover a quit in the middle of restoring and a save that cannot be written.
 */
namespace Ferrowind.Game.Tests.Core;

public sealed class LevelRestorationTests
{
    private const int TwoParts = 2 * 4096;
    private const string ReadFailure = "Loading state encountered an error with state: Faulted";
    private const string Nothing = """{"d":[]}""";

    [Fact]
    public void ASaveIsRebuiltFromItsRecords()
    {
        using var game = GameDriver.Booted(save => save.LevelIndex = 1);
        game.Log.ExpectError("json-character.json does not exist.");

        game.RestartWithLevelFiles(
            ("json4096.json", Records(38_400, 0)),
            ("json1024.json", Records(9_600, 0)),
            ("json-cubes.json", Records(-5_100, 0, 0, 0)),
            ("json-collectable-positions.json", Records(-9_000, 0)),
            ("json-collected-cubes.json", """{"0":2,"5":7}"""),
            ("json-character.json", null));

        // One record stands for as many cubes as its file name says, so one of 4096, one of 1024
        // and three single cubes give 5123. Progress is whatever is missing from the full level:
        // 8192 - 5123 = 3069.
        const int Standing = 4096 + 1024 + 3;
        Assert.Equal((Standing, TwoParts - Standing), (game.CubesStanding, game.Get<LevelProgress>().CurrentProgressValue));
        // Saved coordinates are thousandths of a unit: -9000 and 50000 come back as -9 and 50.
        Assert.Equal(new Vector3(-9f, 0.2625f, 50f), Assert.Single(game.LooseCollectables).Transform.Position);
        Assert.Equal(Quaternion.Identity, game.Get<CarProxy>().Transform.Rotation);

        // The largest palette has been saved as its quarters by now, and must not come back beside them.
        game.Restart();
        // The trunk's count is the sum over both powers, 2 + 7, and has to survive a second round
        // trip along with the cubes.
        Assert.Equal((Standing, 9), (game.CubesStanding, game.Get<CollectableHandler>().CurrentCollectedCube));
    }

    [Fact]
    public void TheMissionsHearOfEachThousandCubesCutButNotOfARestoredCount()
    {
        using var game = GameDriver.Booted(save => save.LevelIndex = 1);
        var missions = new MissionsSpy();
        // This counter is separate from the game's own but is built on the same CubeHandler, so
        // the pilot's cutting reaches it while the spy receives its reports.
        var counter = new CubesCounterImpl(
            game.Get<LevelMapGenerator>(), game.Get<LevelsStatistics>(), missions, game.Get<CubeHandler>());
        counter.Initialize();

        counter.NotifyCubeCountChanged(2990);
        // A restored count of 2990 passes two full thousands, yet nothing may be reported. Cutting
        // past 3000 then reports a single thousand, not three.
        Assert.Equal(0, missions.Cubes);

        game.Pilot.CutUntil(() => counter.CurrentProgress > 3000);
        Assert.Equal(1000, missions.Cubes);
    }

    [Fact]
    public void ASaveThatIsMalformedOrDoesNotFitGivesAFreshLevel()
    {
        using var game = GameDriver.Booted(save => save.LevelIndex = 1);
        game.Log.ExpectError(ReadFailure);
        (string, string?)[] faults =
        [
            ("json16.json", """{"d":[{"x":1,"""),
            ("json-cubes.json", Records(0, 1)),
            ("json1024.json", Records(0, new int[9])),
            ("json-collected-cubes.json", """{"0":2000000000}"""),
        ];

        foreach (var (earlier, fault) in faults.Index())
        {
            game.RestartWithLevelFiles(("json1024.json", Nothing), fault);

            // The log keeps its lines across restarts, so each fault must add exactly one failure
            // to those of the faults before it.
            Assert.Equal(earlier + 1, game.Log.Lines.Count(line => line.StartsWith(ReadFailure, StringComparison.Ordinal)));
            Assert.Equal((TwoParts, 0), (game.CubesStanding, game.Get<CubesCounter>().CurrentProgress));
        }
    }

    [Fact]
    public void ARollSaveWithAForeignSlabLeavesTheWholeLevelFresh()
    {
        using var game = GameDriver.Booted();
        game.Log.ExpectError(ReadFailure);

        game.RestartWithLevelFiles(
            ("json-destructible-terrain.json", """{"d":[{"o":7,"a":[]}]}"""),
            ("json-collected-cubes.json", """{"0":2}"""));

        Assert.True(game.Log.Contains(ReadFailure));
        // The file of collected cubes is readable by itself, but its 2 cubes are dropped along
        // with the terrain that does not fit.
        Assert.Equal(0, game.Get<CollectableHandler>().CurrentCollectedCube);
    }

    [Fact]
    public void QuittingWhileTheLevelIsBeingRestoredKeepsTheSave()
    {
        using var game = GameDriver.Booted(save => save.LevelIndex = 1);
        game.Quit();
        game.Launch();
        game.RunUntil(() => InitializableRunnerImpl.Instance is { Initialized: true }, withinSeconds: 30f);
        // Proves that the restart below interrupts the restoring; otherwise the test would pass
        // without meeting the case.
        Assert.False(game.Get<LevelRestoration>().IsFinished);

        game.Restart();

        Assert.Equal((LoadedLevelType.Restored, TwoParts), (game.Get<LevelMapGenerator>().LoadedLevelType, game.CubesStanding));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndFollowedByAnotherTenSecondsLater()
    {
        using var game = GameDriver.Booted(save => save.LevelIndex = 1);
        // A directory with this name blocks the file of the same name, which makes the save fail
        // until it is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, LevelStateFiles.Folder, "json4.json.new"));
        game.Log.ExpectError("Persisting JSONs encountered an error: ");

        game.RunUntil(() => game.Log.Contains("Persisting JSONs"), withinSeconds: 10.5f);
        // After the failed save the stored level has no known type; only the complete save that
        // follows makes it a cube level.
        Assert.Equal(LevelType.Unknown, game.Get<LevelStateHandler>().GetLevelType());
        obstacle.Delete();
        game.Run(10.2f);

        Assert.Equal(LevelType.Cube, game.Get<LevelStateHandler>().GetLevelType());
    }

    /// <summary>A file with one record for each power, all at one place in the first row of parts.</summary>
    private static string Records(int x, params int[] powers) =>
        Json.Write(new { D = powers.Select(power => new { X = x, Z = 50_000, D = power }) });

    /// <summary>
    /// Records only the cubes cut; a call to any other member throws and so fails the test.
    /// </summary>
    private sealed class MissionsSpy : DailyMissionsValueCounter
    {
        public int Cubes { get; private set; }

        public void CutDownCubes(int amount) => Cubes += amount;

        public void LevelComplete() => throw new NotSupportedException();

        public void BladeUpgrade() => throw new NotSupportedException();

        public void WheelsUpgrade() => throw new NotSupportedException();
    }
}
