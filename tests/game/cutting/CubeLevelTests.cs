/*
 * Plays the first cube level with a simulated driver and checks the accounts kept while cutting,
 * collecting and selling. A cube is either standing or cut, cut cubes yield collectables, these
 * fill the trunk, and the trunk is emptied by the shredder or by a drone for coins. The tests
 * listen to the handlers' events and compare them with sums worked out from the level's 8192
 * cubes. Handlers are fetched again after a restart.
 */
namespace Ferrowind.Game.Tests.Cutting;

public sealed class CubeLevelTests
{
    private const int TwoParts = 2 * 4096;

    [Fact]
    public void CubesLeftAndCubesCutAddUpUnderRandomDrivingAndAcrossRestarts()
    {
        using var game = FirstCubeLevel();
        // The fixed seed makes a failing drive repeatable.
        var random = new Random(4);
        Assert.Empty(game.Engine.Scenes.FindWithTag(Tags.Palette4096));
        // The largest palettes are already split into quarters at the start: 8192 / 1024 = 8.
        Assert.Equal(8, game.Engine.Scenes.FindWithTag(Tags.Palette1024).Count);

        for (var launch = 0; launch < 3; launch++)
        {
            for (var leg = 0; leg < 3; leg++)
            {
                game.Pilot.DriveTo(new Vector2(random.Next(-15, 40), WorldPlan.FirstPartZ + random.Next(-18, 18)));
                Assert.Equal(TwoParts, game.CubesStanding + Cut(game));
            }

            // The quit comes at full speed, with palettes half split and cubes in the air.
            game.Pilot.Steer(Vector2.UnitY, seconds: 0.7f);
            var before = Census(game);
            game.Restart();

            // The position is left out here because it is only restored to within a hundredth of a
            // unit, which the next line checks.
            Assert.Equal(before with { Position = default }, Census(game) with { Position = default });
            Assert.InRange(Vector2.Distance(before.Position, game.Pilot.Position), 0f, 0.01f);
            Assert.Equal(before.Cut, game.Get<LevelProgress>().CurrentProgressValue);
        }

        // Guards against a drive that misses the cubes, for which the sums above would hold
        // trivially.
        Assert.InRange(Cut(game), 500, TwoParts);
    }

    [Fact]
    public void CuttingYieldsFourCollectablesForTwentyCubesAndProgressInBursts()
    {
        using var game = FirstCubeLevel();
        List<int> steps = [];
        game.Get<LevelProgress>().OnCutCountEvent += steps.Add;

        game.Pilot.CutUntil(() => Cut(game) >= 600);

        // Whole twenties count: 619 cut cubes make 30 * 4 = 120 collectables, whether still lying
        // about or already in the trunk.
        Assert.Equal(Cut(game) / 20 * 4, game.LooseCollectables.Count + game.Get<CollectableHandler>().CurrentCollectedCube);
        // More than 600 cubes are cut, yet the event has counted one by one to 500 only; the rest
        // waits for a later burst.
        Assert.Equal(Enumerable.Range(1, 500), steps);
    }

    [Fact]
    public void TheTrunkStacksUpToItsCapacityAndTheShredderPaysForEachCube()
    {
        using var game = FirstCubeLevel();
        var (trunk, capacity) = (game.Get<CollectableHandler>(), game.Get<EconomyCalculator>().TrunkCapacity);
        var (coins, fullLoads, unloads, firstUnloads) = (0f, 0, 0, 0);
        trunk.OnCubeShredded += amount => coins += amount;
        trunk.OnFullLoaded += () => fullLoads++;
        trunk.OnUnloadEnded += () => unloads++;
        trunk.OnFirstUnload += () => firstUnloads++;

        game.Pilot.FillTrunk();
        game.Run(1f);

        var stack = game.Get<CarProxy>().Trunk;
        // The slots are 0.54 apart and fill three across, then three rows back, then upwards, so
        // index 3 starts a row and index 9 a layer.
        Assert.Equal(capacity, stack.ChildCount);
        (int Index, Vector3 Slot)[] slots =
        [
            (0, new(-0.55f, 1.25f, -1.05f)),
            (1, new(-0.01f, 1.25f, -1.05f)),
            (3, new(-0.55f, 1.25f, -1.59f)),
            (9, new(-0.55f, 1.79f, -1.05f)),
        ];
        Assert.All(slots, cube => Assert.True(stack.GetChild(cube.Index).LocalPosition.IsNear(cube.Slot)));

        game.Pilot.Sell();

        // Each cube pays 6100 * 5 / 8192, about 3.72 coins.
        Assert.Equal(capacity * 6100f * 5f / TwoParts, coins, tolerance: 0.1f);
        Assert.Equal((1, 1, 1), (fullLoads, unloads, firstUnloads));
        Assert.True(game.Properties.FirstUnloadHappened);

        game.Restart();
        // A sold load must not come back from the save.
        Assert.Equal(0, game.Get<CollectableHandler>().CurrentCollectedCube);
    }

    [Fact]
    public void TheDroneIsPaidOnceForTheWholeLoadAndNothingForAnEmptyTrunk()
    {
        using var game = FirstCubeLevel();
        List<float> payments = [];
        game.Get<CollectableHandler>().OnCubeShredded += payments.Add;
        Assert.Empty(game.Get<CollectableHandler>().SendAllCubeToDrone());

        game.RestartWithLevelFiles(("json-collected-cubes.json", """{"0":8}"""));
        // The restart brings a new handler, so it needs its own subscription; both feed one list,
        // which would also show a payment for the empty trunk.
        game.Get<CollectableHandler>().OnCubeShredded += payments.Add;
        foreach (var cube in game.Get<CollectableHandler>().SendAllCubeToDrone())
        {
            cube.SetParent(null);
            game.Get<SellHandler>().MoveCubeToShredderWithoutSell(cube);
        }

        game.Run(1f);

        // Eight cubes bring about 29.79 in one payment, and moving them to the shredder one by one
        // must add none.
        Assert.Equal(8 * 6100f * 5f / TwoParts, Assert.Single(payments), tolerance: 0.01f);
        Assert.Empty(game.Engine.Scenes.FindWithTag(Tags.Collectable));
    }

    /// <summary>With blades hard enough to cut it at full speed.</summary>
    private static GameDriver FirstCubeLevel() => GameDriver.Booted(save => (save.LevelIndex, save.BladeSteelIndex) = (1, 4));

    private static int Cut(GameDriver game) => game.Get<CubesCounter>().CurrentProgress;

    private static Count Census(GameDriver game) => new(
        game.CubesStanding,
        Cut(game),
        game.LooseCollectables.Count,
        game.Get<CollectableHandler>().CurrentCollectedCube,
        game.Pilot.Position);

    /// <summary>
    /// Being a record, it is compared by value, so a single assertion covers all the counts.
    /// </summary>
    private sealed record Count(int Standing, int Cut, int Loose, int InTrunk, Vector2 Position);
}
