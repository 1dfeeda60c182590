/*
 * Drives the settings, the connection lock, the daily missions and the ad breaks through their
 * widgets. Common to nearly all tests is the player's InputLocked flag: a screen that takes the
 * controls must give them back once it has gone. Network failures are switched on and off through
 * the driver's Outages, and time passes only as far as the test runs the game.
 */
namespace Ferrowind.Game.Tests.GameUi;

public sealed class MenuTests
{
    [Theory]
    [InlineData("en", "v")]
    [InlineData("zh", "版本: ")]
    public void TheSettingsStoreTheirSwitchesAndNameTheVersion(string language, string versionPrefix)
    {
        using var game = new GameDriver(language: language).PastGuides().Boot();
        game.Mouse.Click("Hud/SettingsButton");
        game.Mouse.Click("Settings/SoundLine/Switch");
        game.Mouse.Click("Settings/Restore");
        Assert.Contains(versionPrefix + Application.Version, game.VisibleTexts());
        game.Mouse.Click("Settings/Close");
        Assert.False(game.Get<PlayerController>().InputLocked);

        game.Restart();
        // Sound was clicked once and vibration not at all, so after the restart the saved pair is
        // off and on. The clicks below turn both round, which shows that the switches start from
        // the saved state.
        Assert.Equal((false, true), (game.Properties.IsSoundEnabled, game.Properties.IsHaptic));

        game.Mouse.Click("Hud/SettingsButton");
        game.Mouse.Click("Settings/SoundLine/Switch");
        game.Mouse.Click("Settings/VibrationLine/Switch");
        Assert.Equal((true, false), (game.Properties.IsSoundEnabled, game.Properties.IsHaptic));
    }

    [Fact]
    public void TheLockChecksInSeriesUntilTheNetworkIsBack()
    {
        using var game = new GameDriver().PastGuides().Boot();
        game.Outages = Outages.Network;
        game.WaitForWidget("ConnectionLock/Panel");
        Assert.True(game.Get<PlayerController>().InputLocked);
        // VisibleTexts yields whole texts and Contains looks for an equal one, so the number of
        // dots matters: none at first, two after 4.2 seconds.
        Assert.Contains("TRYING TO CONNECT TO THE NETWORK", game.VisibleTexts());

        game.Run(4.2f);
        Assert.Contains("TRYING TO CONNECT TO THE NETWORK..", game.VisibleTexts());
        Assert.Null(game.FindWidget("ConnectionLock/Retry"));
        game.WaitForWidget("ConnectionLock/Retry");

        game.Mouse.Click("ConnectionLock/Retry");
        game.Step(2);
        // One dot means that the retry began a new series of checks instead of carrying on with
        // the old one.
        Assert.Contains("TRYING TO CONNECT TO THE NETWORK.", game.VisibleTexts());

        game.Outages = Outages.None;
        game.Run(1.1f);
        Assert.False(game.Get<PlayerController>().InputLocked);
        Assert.Null(game.FindWidget("ConnectionLock/Panel"));

        // A second outage must lock again, so the first recovery may not have ended the watching.
        game.Outages = Outages.Network;
        game.WaitForWidget("ConnectionLock/Panel");
    }

    /// <summary>
    /// The two rows reach the same result separately: the lock is enabled but the player owns
    /// no-ads, or the player owns nothing and the lock is disabled.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheLockSparesWhoOwnsNoAdsAndCanBeSwitchedOff(bool isEnabled, bool ownsNoAds)
    {
        using var game = new GameDriver().WithRemoteConfig(("lock_screen_enabled", isEnabled)).PastGuides().Boot();
        if (ownsNoAds)
            game.Buy(IAPProduct.NoAds);

        game.Outages = Outages.Network;
        game.Run(1.5f);
        Assert.False(game.Get<PlayerController>().InputLocked);
    }

    [Fact]
    public void MissionsAskedForBehindTheShopOpenAfterItWithBothCounters()
    {
        using var game = new GameDriver().PastGuides().Boot();
        var (missions, hud) = (game.Get<CustomDailyMissions>(), game.Get<CustomGameScreenReferenceHolder>());
        game.Mouse.Click("Hud/ShopButton");
        // Raises the collider's event directly, as if the vehicle had driven in while the shop was
        // open. The request has to wait until the shop closes.
        game.Get<MissionsCollider>().OnCharacterEnter!();
        Assert.False(game.Get<DailyMissionsEventsController>().IsShown);

        game.Mouse.Click("Shop/Close");
        // The missions screen borrows both counters by becoming their parent. Closing it must hand
        // them back to the HUD's default parent, or they would vanish with it.
        Assert.All([hud.DiamondCounter, hud.CoinCounter], counter => Assert.Same(missions.RectTransform, counter.Parent));

        game.Mouse.Click(missions.DailyMissionsView.CloseButton);
        Assert.All([hud.DiamondCounter, hud.CoinCounter], counter => Assert.Same(hud.DefaultCountersParent, counter.Parent));
        Assert.False(game.Get<PlayerController>().InputLocked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAdBreakShowsItsAdsAndGivesTheControlsBack(bool announced)
    {
        using var game = AdBreaks.Begun(count: 2, announced);

        // An announced break counts 3, 2, 1; an unannounced one starts the loop at 0 and skips it.
        for (var digit = announced ? 3 : 0; digit > 0; digit--)
        {
            game.WaitForWidget($"Loading/Digit{digit}");
            Assert.Contains("ONLY 2 ADS LEFT", game.VisibleTexts());
        }

        for (var ad = 0; ad < 2; ad++)
        {
            game.RunUntil(() => game.IsAdShown, withinSeconds: 12f);
            // Checked for both ads, so the lock has to last through the pause between them.
            Assert.True(game.Get<PlayerController>().InputLocked);
            game.CloseAd();
        }

        game.Run(2f);
        Assert.False(game.IsAdShown || game.Get<PlayerController>().InputLocked);
    }

    [Fact]
    public void BuyingNoAdsDuringTheCountdownCallsTheBreakOff()
    {
        using var game = AdBreaks.Begun(count: 1, announced: true);
        game.Mouse.Click("Loading/RemoveAds");
        game.Run(4f);
        game.CancelPurchase();
        // The button must still be there after four seconds of open purchase and a cancellation,
        // so the countdown may not run out behind the purchase.
        game.Mouse.Click("Loading/RemoveAds");
        game.ConfirmPurchase();

        game.Run(4f);
        Assert.False(game.IsAdShown || game.Get<PlayerController>().InputLocked);
        Assert.Null(game.FindWidget("Loading/Backdrop"));
    }
}
