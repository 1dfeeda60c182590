/*
 * Checks the computer-driven vehicles that share the island with the player. Without overrides
 * none exist; with a fixed config they are run for many minutes on two types of level. During that
 * time the tests collect the states the ghosts pass through, count contacts with the player's
 * colliders and compare the save before and after. The name and flag tables are checked on their
 * own.
 */
namespace Ferrowind.Game.Tests.Ghosts;

public sealed class GhostTests
{
    [Fact]
    public void APlayerMeetsNoGhost()
    {
        using var game = GameDriver.Booted();

        Assert.Empty(game.Get<GhostPlayerFactoryImpl>().Machines);
        Assert.Equal(2, game.Get<GhostPlayerMapCreator>().PaletteMaps.Length);
    }

    [Fact]
    public void EveryGhostCanHaveAFlagAndANameOfItsOwn()
    {
        using var game = GameDriver.Booted();
        Assert.Equal(GhostPlayerFlagImpl.FlagCount, Resources.LoadAll<Sprite>("Flags").Count);
        // Sprites are numbered from zero, so the last is the count less one.
        Assert.NotNull(Resources.Find<Sprite>($"Flags/{GhostPlayerFlagImpl.FlagCount - 1}"));

        // A line break at the end of a table would make a nameless ghost.
        IReadOnlyList<string>[] tables = [FakeUserNicks.EnList, FakeUserNicks.ZhList, FakeUserNicks.JaList];
        Assert.Equal([310, 100, 100], tables.Select(names => names.Count));
        // The count matches only if no name is blank, padded with spaces or repeated, since such a
        // name drops out of the distinct ones.
        Assert.All(tables, names => Assert.Equal(names.Count, names.Where(name => name.Length > 0 && name == name.Trim()).Distinct().Count()));
        Assert.Matches("^Player[1-9][0-9]{3}$", FakeUserNicks.GetDefaultRandom());
    }

    [Theory]
    [InlineData(1, LevelType.Cube)]
    [InlineData(4, LevelType.Roll)]
    public void GhostsGoThroughEveryReachableStateAndTouchNothing(int level, LevelType type)
    {
        using var game = new GameDriver(overrides: FixedConfig.Ghosts(7)).Boot(save => save.LevelIndex = level);
        Assert.Equal(type, game.Get<LevelMapGenerator>().LevelType);
        var machines = game.Get<GhostPlayerFactoryImpl>().Machines;
        var contacts = 0;
        // The handlers are attached before the long run and share one counter, so a single touch
        // of the blade, a building or the map fails the test at the end.
        game.Get<BladeHandler>().OnBladeTriggerEnterEvent += (_, _) => contacts++;
        game.Get<SellBuildingCollider>().OnTriggerStayEvent += _ => contacts++;
        game.Get<UpgradeCollider>().OnCharacterEnter += () => contacts++;
        game.Get<MapCollider>().OnCharacterEnterEvent += () => contacts++;
        game.Get<GarageCollider>().OnCharacterEnter += () => contacts++;
        game.Get<ShopCollider>().OnCharacterEnterEvent += () => contacts++;
        game.Get<MissionsCollider>().OnCharacterEnter += () => contacts++;
        game.Run(11f);
        // Taken after the first 11 seconds, so what the game writes while starting is part of both
        // snapshots.
        var save = SaveOf(game);
        var unseen = Enum.GetValues<GhostPlayerStateType>().Except([GhostPlayerStateType.MoveToDailyMission]).ToHashSet();

        // With two parts, a ghost that has swept both leaves by the pier and never comes home from the level empty-handed.
        if (level == 1)
            unseen.Remove(GhostPlayerStateType.MoveToHome);
        game.RunUntil(
            () =>
            {
                // States are sampled at each check and struck off whichever ghost is in them; the
                // ghosts cover the list together, not one by one.
                unseen.ExceptWith(machines.Select(machine => machine.Current));
                return unseen.Count == 0;
            },
            withinSeconds: 900f);

        // And on for some minutes more, through later rounds of leaving and returning.
        game.Run(150f);

        Assert.InRange(machines.Count, 5, 7);
        Assert.Equal(0, contacts);
        Assert.Equal(save, SaveOf(game));
    }

    private static string[] SaveOf(GameDriver game)
    {
        // Background work may still be writing the cube files, so it must finish before they are
        // read. They are sorted by path because the two arrays are compared item by item.
        game.Engine.Workers.FinishAll();
        var save = game.Properties;
        return
        [
            $"{save.MoneyAmount} {save.BodyIndex} {save.WheelsIndex} {save.BladeSteelIndex} {save.GarageData} {save.LevelsInfo}",
            .. Directory.GetFiles(Path.Combine(game.DataFolder, "cubes-positions")).Order().Select(File.ReadAllText),
        ];
    }
}
