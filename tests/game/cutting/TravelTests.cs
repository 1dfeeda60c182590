/*
 * Checks level travel and the stored map of levels by booting a whole game and driving it through
 * a GameDriver. One test travels back an island, and two read the map entries that the game writes
 * into its saved properties. Because travel loads a level anew, the game is booted a second time
 * before the new level is inspected.
 */
namespace Ferrowind.Game.Tests.Cutting;

public sealed class TravelTests
{
    [Fact]
    public void TravelLeavesTheSaveBehindAndTakesEveryPooledObjectBack()
    {
        // Index 1 puts the player on the second island, so there is an earlier one to travel to.
        using var game = GameDriver.Booted(save => save.LevelIndex = 1);
        game.Pilot.CutUntil(() => game.Get<CollectableHandler>().CurrentCollectedCube > 0);
        game.Mouse.Release();
        var cubes = game.Get<ObjectPoolingImpl>()[InLevelObjectType.Cube];
        // Cubes still out of the pool are counted too, as after the travel the whole sum must be
        // available and none standing.
        var cubesMade = cubes.AvailableCount + cubes.ActiveCount;

        // A save is under way when the travel begins.
        game.Get<LevelStateHandlerImpl>().OnAppPause(true);
        game.Get<TravelHandler>().TravelLevel(0);
        game.RunUntil(() => game.Properties.LevelIndex == 0);
        game.Boot();

        var level = game.Get<LevelMapGenerator>();
        Assert.Equal((0, LevelType.Roll, LoadedLevelType.Fresh), (level.Index, level.LevelType, level.LoadedLevelType));
        Assert.Equal((cubesMade, 0), (cubes.AvailableCount, game.CubesStanding));
        Assert.Empty(game.Engine.Scenes.FindWithTag(Tags.Collectable));
        Assert.Empty(game.Get<ObjectPoolingImpl>().CacheParent.SceneObject.GetComponentsInChildren<RigidBody>());
        Assert.Equal([true, false], game.Get<MapLevelDatabase>().MapLevelsData.LevelsData.Select(entry => entry.IsActive));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(21, """{"mapLevelsData":[{"isActive":true,"starCount":2,"numberLevel":1}]}""")]
    [InlineData(3, """{"mapLevelsData":[null""")]
    public void AnyLevelStartsAndGetsItsEntryOnTheMap(int levelIndex, string storedMap)
    {
        using var game = GameDriver.Booted(save => (save.LevelIndex, save.LevelsInfo) = (levelIndex, storedMap));
        var (level, map) = (game.Get<LevelMapGenerator>(), Json.Read<MapLevelsDataImpl>(game.Properties.LevelsInfo).LevelsData);

        Assert.Equal(level.Level.Transform.ChildCount * 4096, game.Get<LevelProgress>().MaxProgressValue);
        // Numbers start at one while indexes start at zero: index 3 needs entries 1 to 4, even
        // though its stored map is cut short.
        Assert.Equal(Enumerable.Range(1, levelIndex + 1), map.Select(entry => entry.NumberLevel));
        var active = Assert.Single(map, entry => entry.IsActive);
        Assert.Equal((levelIndex, level.Index), (active.IndexLevel, active.IndexLevelIcon));
        Assert.All(map.SkipLast(1), entry => Assert.True(entry is { IsCanTravel: true, IsPassed: true }));
    }

    [Fact]
    public void TheMapStartsWithOneIslandAndGrowsByTheNext()
    {
        using var game = GameDriver.Booted();

        // The stored text is compared literally, so renaming or reordering a saved field fails
        // here.
        game.Get<MapLevelDatabase>().CreateNextLevel();

        Assert.Equal(
            """
            {"mapLevelsData":[
            {"isActive":true,"starCount":0,"indexLevelIcon":0,"numberLevel":1,"indexLevel":0,"isPassed":false,"isCanTravel":false},
            {"isActive":false,"starCount":0,"indexLevelIcon":1,"numberLevel":2,"indexLevel":1,"isPassed":false,"isCanTravel":true}]}
            """.ReplaceLineEndings(""),
            game.Properties.LevelsInfo);
    }
}
