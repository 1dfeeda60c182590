namespace Ferrowind.Driver;

internal static class VehicleShots
{
    [Shot("trunk-full")]
    public static void TrunkFull(GameDriver game)
    {
        Load(game);
        game.Pilot.Steer(new Vector2(-0.8f, -0.6f), seconds: 0.9f);
    }

    [Shot("selling")]
    public static void Selling(GameDriver game)
    {
        Load(game);
        var trunk = game.Get<CollectableHandler>();
        game.Pilot.DriveTo(game.Get<SellBuildingCollider>().DestinationPoint.Position.XZ, until: () => !trunk.IsFullLoaded);
        game.Step(12);
    }

    [Shot("straining")]
    public static void Straining(GameDriver game)
    {
        // Stock blades against the harder cubes of a later level, met head on beyond the bridge.
        // Without the pickups, whose boosters would cut anything.
        var redScreen = game.PastGuides().Boot(save => save.LevelIndex = 3).Get<VFXSettings>().RedScreenImage;
        game.Pickups.ForEach(pickup => pickup.SetActive(false));
        game.Pilot.DriveTo(new Vector2(0f, WorldPlan.FirstPartZ - 24f));
        var counter = game.Get<CubesCounter>();
        for (var frame = 0; frame < 20 * Clock.FramesPerSecond && (counter.CurrentProgress < 40 || redScreen.Color.A < 0.7f); frame++)
            game.Pilot.Steer(Vector2.UnitY);
    }

    [Shot("upgrade-sparks")]
    public static void UpgradeSparks(GameDriver game)
    {
        game.PastGuides().Boot().Get<CameraFollow>().PlayerIsUpgrading = true;
        game.Pilot.Steer(-Vector2.One * 0.1f, seconds: 1.5f);
        game.Pilot.Stop();
        game.Get<BladeHandler>().UpgradeBladeForm();
        game.Run(0.25f);
    }

    /// <summary>Fills the trunk of its own capacity, which no booster has changed.</summary>
    private static void Load(GameDriver game)
    {
        game.PastGuides().Boot(save => (save.LevelIndex, save.BladeSteelIndex) = (1, 4));
        game.Pickups.ForEach(pickup => pickup.SetActive(false));
        game.Pilot.FillTrunk();
    }
}
