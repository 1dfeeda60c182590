/*
 * Poses the boosters for screenshots: as pickups on the ground, in the offer screen with its
 * different buttons, and at work on the vehicle. Boost boots the game, leaves the island and adds
 * boosters without payment, while Offer opens the offer screen straight through its controller.
 * Each shot boots its own game and stops at the moment to be pictured, so the closing waits decide
 * what is seen.
 */
namespace Ferrowind.Driver;

public static class BoosterShots
{
    /// <summary>
    /// The filter compares numeric values, so a type placed after MaxUpgrade in the enum is missing
    /// from both the pickups and the list.
    /// </summary>
    private static readonly BoosterType[] Types = [.. Enum.GetValues<BoosterType>().Where(type => type <= BoosterType.MaxUpgrade)];

    [Shot("pickups")]
    public static void Pickups(GameDriver game)
    {
        game.PastGuides().Boot().LeaveIsland();
        foreach (var (index, type) in Types.Index())
        {
            var pickup = game.Get<BoostersInLevelImpl.Factory>().Create(type);
            // Rows of three, 7 apart across and 6.5 in depth: index 4 lands at x = 0, z = 28.5.
            // MaxUpgrade is put at ground level, the others at the height of the vehicle's spawn
            // point.
            var height = type == BoosterType.MaxUpgrade ? 0f : game.Get<CarProxy>().SpawnPoint.Position.Y;
            pickup.BoosterObject.Transform.Position = new Vector3(index % 3 * 7f - 7f, height, 22f + index / 3 * 6.5f);
            pickup.Animator.Enabled = true;
        }

        game.Run(1.2f);
    }

    [Shot("booster-free")]
    public static void FreeOffer(GameDriver game) => Offer(game, BoosterType.Magnet, ButtonState.Free);

    [Shot("booster-ad")]
    public static void AdOffer(GameDriver game) => Offer(game, BoosterType.InfiniteCapacity, ButtonState.Reward);

    [Shot("booster-buy")]
    public static void PaidOffer(GameDriver game) => Offer(game, BoosterType.MaxUpgrade, ButtonState.IAP);

    [Shot("booster-continue")]
    public static void Continue(GameDriver game)
    {
        Boost(game, BoosterType.MaxWidth, BoosterType.Sell);
        // Sell is left running, so one booster has expired while another is still active.
        game.RunOut(BoosterType.MaxWidth);
        game.Run(2f);
    }

    [Shot("booster-list")]
    public static void List(GameDriver game)
    {
        Boost(game, Types);
        game.Pilot.CutUntil(() => game.Get<CollectableHandler>().CurrentCollectedCube > 20);
    }

    [Shot("drone")]
    public static void Drone(GameDriver game)
    {
        Boost(game, BoosterType.Magnet);
        var trunk = game.Get<CollectableHandler>();
        // The load has to be aboard before the drones are added. The count falling to 0 then marks
        // the moment when they have taken it.
        game.Pilot.CutUntil(() => trunk.CurrentCollectedCube > 50);
        game.Boosters.AddTimeBooster(BoosterType.Drones, BoosterPayment.Free);
        game.RunUntil(() => trunk.CurrentCollectedCube == 0);

        // Past its second of following the vehicle, on its way home with the whole load.
        game.Pilot.Stop();
        game.Run(1f);
    }

    private static void Boost(GameDriver game, params BoosterType[] types)
    {
        game.PastGuides().Boot().LeaveIsland();
        foreach (var type in types)
            game.Boosters.AddTimeBooster(type, BoosterPayment.Free);
    }

    private static void Offer(GameDriver game, BoosterType type, ButtonState state)
    {
        game.PastGuides().Boot();
        game.Get<BoostersGetScreenEventController>().Show(game.Get<BoostersInLevelImpl.Factory>().Create(type), state);
        game.Run(0.5f);
    }
}
