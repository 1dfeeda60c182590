/*
 * Photographs the upgrade screen at several points of progress, and the hints that lead to it.
 * SteeringHint and Guide boot without PastGuides, because the guides are their subject; the others
 * skip them and write the progress into the save as the game boots. OpenMidGame is the common path
 * of the three tab shots.
 */
namespace Ferrowind.Driver;

public static class UpgradeShots
{
    private const int LastBladeLevel = 12;

    [Shot("steering-hint")]
    public static void SteeringHint(GameDriver game) => game.Boot().Run(0.5f);

    [Shot("upgrade-guide")]
    public static void Guide(GameDriver game)
    {
        game.Boot();
        // The guide is reached by playing: at least one cube must be in the trunk before there is
        // anything to sell.
        game.Pilot.CutUntil(() => game.Get<CollectableHandler>().CurrentCollectedCube > 0);
        game.Pilot.Sell();
        game.OpenUpgrades();
        game.Run(1.5f);
    }

    [Shot("upgrade-blade")]
    public static void Blade(GameDriver game) => OpenMidGame(game, "BladeTab");

    [Shot("upgrade-truck")]
    public static void Truck(GameDriver game) => OpenMidGame(game, "TruckTab");

    [Shot("upgrade-trolley")]
    public static void Trolley(GameDriver game) => OpenMidGame(game, "TrolleyTab");

    [Shot("upgrade-next-stage")]
    public static void NextStage(GameDriver game)
    {
        game.PastGuides().Boot(save => save.BladeWidthIndex = save.BladeSteelIndex = save.BladeFormsIndex = LastBladeLevel).OpenUpgrades();
        game.Run(1.5f);
    }

    [Shot("upgrade-boosted")]
    public static void Boosted(GameDriver game)
    {
        game.PastGuides().Boot(save => (save.MoneyAmount, save.FirstUnloadHappened) = (6400f, true)).LeaveIsland();
        // The boosters are added before the screen opens, so that it is drawn with them already
        // running.
        foreach (var type in (BoosterType[])[BoosterType.MaxWidth, BoosterType.Sell, BoosterType.MaxUpgrade])
            game.Boosters.AddTimeBooster(type, BoosterPayment.Free);

        game.Run(1f);
        game.OpenUpgrades();
        game.Run(1.5f);
    }

    /// <summary>
    /// The three blade upgrades stand at 4, 9 and 12, so one save shows an early, a late and a
    /// finished one side by side.
    /// </summary>
    private static void OpenMidGame(GameDriver game, string tab)
    {
        game.PastGuides().Boot(save =>
        {
            (save.MoneyAmount, save.DiamondAmount, save.FirstUnloadHappened) = (6400f, 35f, true);
            (save.BladeWidthIndex, save.BladeSteelIndex, save.BladeFormsIndex) = (4, 9, LastBladeLevel);
            (save.TrunkCapacityIndex, save.WheelsIndex) = (3, 8);
        });
        game.OpenUpgrades();
        game.Mouse.Click($"Upgrade/{tab}");
        game.Run(1.5f);
    }
}
