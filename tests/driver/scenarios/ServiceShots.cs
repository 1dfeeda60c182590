/*
 * Photographs what the ad, store and consent services lay over the game. Most shots boot the game
 * and then ask for the service; where its answer takes an unknown time, they wait for a condition
 * instead of a fixed span. Consent does not boot, since its dialog comes up during the start.
 */
namespace Ferrowind.Driver;

public static class ServiceShots
{
    [Shot("rewarded-ad")]
    public static void RewardedAd(GameDriver game)
    {
        game.Boot();
        game.Get<FerrowindAdsManager>().ShowRewardedForTripleGems(() => { });
        game.Run(1.6f);
    }

    [Shot("interstitial")]
    public static void Interstitial(GameDriver game)
    {
        var ads = game.Boot().Get<FerrowindAdsManager>();
        ads.LoadInterstitial();
        // Showing has to wait until the requested ad has loaded.
        game.RunUntil(ads.InterstitialIsLoaded);
        ads.ShowInterstitial(null);
        game.Run(1f);
    }

    [Shot("banner")]
    public static void Banner(GameDriver game)
    {
        game.Boot(save => save.FirstUnloadHappened = true);
        game.Run(1f);
    }

    /// <summary>The splash of a travel, once the banner has come in.</summary>
    [Shot("banner-travel")]
    public static void BannerTravel(GameDriver game)
    {
        game.Boot(save => save.FirstUnloadHappened = true);
        game.RunUntil(() => game.IsBannerShown);
        // The next level is created first, so that there is a level 1 to travel to.
        game.Get<MapLevelDatabase>().CreateNextLevel();
        game.Get<TravelHandler>().TravelLevel(1);
        // The splash is recognised by a visible text that ends in three dots, whatever its
        // wording.
        game.RunUntil(() => game.VisibleTexts().Exists(text => text.EndsWith("...", StringComparison.Ordinal)));
        game.Run(0.2f);
    }

    [Shot("store-dialog")]
    public static void StoreDialog(GameDriver game) => BuyInTheShop(game, "HugePack");

    [Shot("store-dialog-booster")]
    public static void StoreDialogBooster(GameDriver game) => BuyInTheShop(game, "InfiniteCapacityCard");

    /// <summary>
    /// The status is set before the start has got as far as asking, and the wait gives up after 30
    /// seconds.
    /// </summary>
    [Shot("consent")]
    public static void Consent(GameDriver game)
    {
        game.Properties.GdprStatus = GDPRStatus.Applies;
        game.WaitForWidget("Consent/Accept", withinSeconds: 30f);
        game.Run(1f);
    }

    /// <summary>The store's confirmation, as the card of that name in the shop opens it.</summary>
    private static void BuyInTheShop(GameDriver game, string card)
    {
        game.PastGuides().Boot();
        game.Mouse.Click("Hud/ShopButton");
        game.Mouse.Click($"Shop/{card}/Buy");
        game.Run(1f);
    }
}
