/*
 * Brings up the offers in a booted game, by opening a screen through its controller, by clicking
 * the HUD, or by the boot alone. BootDuringWindow is the common start of the shots that need a
 * running offer, and MapBesideButtons goes on from where Buttons ends.
 */
namespace Ferrowind.Driver;

public static class OfferShots
{
    [Shot("offer-special")]
    public static void Special(GameDriver game)
    {
        // No click opens the offer here; it has to come up by itself after the boot, so the flag
        // is set first.
        game.KeepsOffers = true;
        game.PastGuides().Boot(save => save.LevelIndex = 1).Run(0.5f);
    }

    [Shot("offer-max-upgrade")]
    public static void MaxUpgrade(GameDriver game)
    {
        game.PastGuides().Boot(save => save.LevelIndex = 1).Get<CarShopScreenEventController>().SetProductPurchased(12);
        game.Get<MaxUpgradeBoosterSpecialOfferEventsController>().Show();
        game.Run(0.5f);
    }

    [Shot("offer-all-boosters")]
    public static void AllBoosters(GameDriver game) => ClickDuringWindow(game, "Hud/OfferButton");

    [Shot("offer-shop-panel")]
    public static void ShopPanel(GameDriver game) => ClickDuringWindow(game, "Hud/ShopButton");

    [Shot("offer-buttons")]
    public static void Buttons(GameDriver game)
    {
        BootDuringWindow(game);
        // Raises the event by hand, so its subscribers react although no ad was shown.
        game.Get<FerrowindAdsManager>().OnInterstitialShownEvent?.Invoke(true);
        game.Run(0.5f);
    }

    /// <summary>The map at the pier, beside the offer and the no-ads buttons of the HUD's edge.</summary>
    [Shot("map-beside-buttons")]
    public static void MapBesideButtons(GameDriver game)
    {
        Buttons(game);
        game.OpenMap();
        game.Run(0.5f);
    }

    private static void ClickDuringWindow(GameDriver game, string button)
    {
        BootDuringWindow(game);
        game.Mouse.Click(button);
        game.Run(0.5f);
    }

    /// <summary>
    /// The start time is reckoned from the current clock, so the window does not depend on when the
    /// shots are run.
    /// </summary>
    private static void BootDuringWindow(GameDriver game) =>
        game.PastGuides().Boot(save => save.SpecialOfferStartTime = Time.Now.AddMinutes(48));
}
