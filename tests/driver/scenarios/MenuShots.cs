/*
 * Brings the game into one menu state per shot and leaves it there for the picture. The methods
 * boot past the guides, then open a screen by a click on the HUD or directly through its
 * controller, and let the game run so that the screen can appear.
 */
namespace Ferrowind.Driver;

public static class MenuShots
{
    [Shot("settings")]
    public static void Settings(GameDriver game)
    {
        game.PastGuides().Boot(save => save.IsHaptic = false);
        game.Mouse.Click("Hud/SettingsButton");
        game.Run(0.5f);
    }

    [Shot("shop")]
    public static void Shop(GameDriver game)
    {
        game.PastGuides().Boot().Buy(IAPProduct.BoosterMagnet);
        game.Mouse.Click("Hud/ShopButton");
        game.Run(0.5f);
    }

    [Shot("quick-purchase")]
    public static void QuickPurchase(GameDriver game)
    {
        game.PastGuides().Boot().Get<QuickPurchaseScreenEventController>().Show();
        game.Run(0.5f);
    }

    [Shot("purchase-overlay")]
    public static void PurchaseOverlay(GameDriver game)
    {
        game.PastGuides().Boot().Get<LoadingScreenController>().Show();
        game.Run(0.5f);
    }

    /// <summary>
    /// Uses the controller that PurchaseOverlay shows as it is, but chooses the countdown preset
    /// and fills in both texts before showing it.
    /// </summary>
    [Shot("ad-countdown")]
    public static void AdCountdown(GameDriver game)
    {
        var screen = game.PastGuides().Boot().Get<LoadingScreenController>();
        var texts = game.Get<ILocalizedGame>();
        screen.SetPresetIndex(LoadingScreenPreset.Countdown);
        screen.SetInterstitialCountText(texts.OnlyAsteriskAdsLeft.WithNumber(2));
        screen.SetLoadingText(texts.ShowingNextAdIn);
        screen.Show();

        // No ad is requested here, so the last of the numbers is switched on by hand.
        game.Get<LoadingScreenReferenceHolder>().Numbers[^1].SceneObject.SetActive(true);
        game.Run(0.5f);
    }

    [Shot("connection-lock")]
    public static void ConnectionLock(GameDriver game)
    {
        // The outage begins after the boot, so the game starts connected and loses the network
        // while running.
        game.PastGuides().Boot().Outages = Outages.Network;
        game.Run(1.6f);
    }
}
