/*
 * Shows the package's stock screens, its shelf shop and its prize display through a PackageHost.
 * Most shots show a screen and pass it to Settle, which lets it run for half a second and hands it
 * back, so that a shot can go on to click one of its buttons. Properties that a screen displays
 * are set before it is shown.
 */
namespace Ferrowind.Driver;

public static class StockShots
{
    [Shot("stock-start")]
    public static void Start(PackageHost host) => Settle(host, host.ShowStart());

    [Shot("stock-game")]
    public static void Game(PackageHost host) => Settle(host, host.ShowGame());

    [Shot("stock-pause")]
    public static void Pause(PackageHost host)
    {
        host.Mouse.Click(Settle(host, host.ShowGame()).ButtonPause);
        host.Run(0.5f);
    }

    [Shot("stock-restart")]
    public static void Restart(PackageHost host)
    {
        host.Mouse.Click(Settle(host, host.ShowGame()).ButtonRestart);
        host.Run(0.5f);
    }

    [Shot("stock-fail")]
    public static void Fail(PackageHost host) => Settle(host, host.ShowFail());

    [Shot("stock-final")]
    public static void Final(PackageHost host)
    {
        (host.Properties.Amount, host.Properties.ChestBoxProgress) = (320, 65);
        Settle(host, host.ShowFinal(reward: 50, multiplier: 3));
    }

    /// <summary>
    /// Continues from Final: the click asks for the multiplied reward, and Watch plays the ad that
    /// stands before it.
    /// </summary>
    [Shot("stock-final-rewarded")]
    public static void FinalRewarded(PackageHost host)
    {
        Final(host);
        host.Mouse.Click("GetX");
        host.Ads.Watch();
        host.Run(0.4f);
    }

    [Shot("stock-loading")]
    public static void Loading(PackageHost host)
    {
        // The bar is caught at 0.65 of its one second, and without randomness it stands at the
        // same place in each run.
        FakeLoadingLayout.Build(host.Screens, seconds: 1f, randomize: false);
        host.Run(0.65f);
    }

    [Shot("stock-settings")]
    public static void Settings(PackageHost host)
    {
        host.Properties.IsHaptic = false;
        Settle(host, host.ShowSettings());
    }

    [Shot("stock-consent")]
    public static void Consent(PackageHost host) => Settle(host, host.ShowConsent());

    [Shot("shelf-shop")]
    public static void ShelfShop(PackageHost host)
    {
        host.OpenShelfShop(gems: 1800);
        // Five turns are given 2.6 seconds each to finish; the sixth, below, is caught after 0.25
        // seconds, still turning.
        for (var i = 0; i < 5; i++)
        {
            host.Mouse.Click("Roulette");
            host.Run(2.6f);
        }

        host.Mouse.Click("Roulette");
        host.Run(0.25f);
    }

    [Shot("shelf-shop-turning")]
    public static void ShelfShopTurning(PackageHost host)
    {
        // Set before the shop opens, so that it is built without a network.
        LocalPlatform.Current.Outages = Outages.Network;
        host.OpenShelfShop(gems: 40);
        host.SwipeShelves(-200f);
        host.SwipeShelves(-200f);
        host.Mouse.Press(new Vector2(400f, 1000f));
        // The pointer is never released, so the picture shows the shelves in the middle of a drag,
        // 400 units from the press.
        host.Mouse.MoveTo(new Vector2(800f, 1000f), frames: 10);
    }

    [Shot("prize-display")]
    public static void PrizeDisplay(PackageHost host)
    {
        PrizeDisplayLayout.Build(host.Screens, out var slots);

        // Models are fitted in world units, so the popup must have reached its full size.
        host.Run(0.5f);

        int[] ids = [ToyCatalogue.FirstTruckId + 2, ToyCatalogue.FirstTrinketId + 1, PrizeCatalogue.DiamondsId];

        // Zip pairs slots and ids in order and stops at the shorter list. The prize to show is
        // part of the settings, so each slot gets its own settings and getter.
        foreach (var (slot, id) in slots.Zip(ids))
        {
            var settings = new PrizeSettingsProviderBehaviour { DefaultPrizeId = id, RewardForDefaultPrize = 50, DiamondRadius = default };
            var getter = new PrizeGetterImpl(host.Catalogue, settings, host.PrizeSetter, host.Callbacks);
            var prize = getter.GetProduct(settings.RewardForDefaultPrize, slot);
            PrizeScalier.ScalePrize(prize, slot, new Vector3(PrizeDisplayLayout.PrizeSize), multiplierForOffset: 1f, uiScale: 1f);
        }

        host.Step();
    }

    /// <summary>
    /// The screen is an argument, so it has already been shown when the run begins.
    /// </summary>
    private static T Settle<T>(Stage stage, T screen)
    {
        stage.Run(0.5f);
        return screen;
    }
}
