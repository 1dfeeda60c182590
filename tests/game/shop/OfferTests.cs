/*
 * Checks the special offers: when they open, what they pay out, and how the hour-long window
 * behind the all-boosters offer runs, ends and renews. Start boots a driver that keeps offers
 * open, at a chosen level, and the tests then buy, close or wait and read OpenOffer to see which
 * screen is up. Goods sums up coins, gems, body and wheels for one comparison. Time passes in two
 * ways that must not be mixed up: Run plays frames, while Calendar.Advance and Restart with a time
 * span move the clock that the window is measured by.
 */
namespace Ferrowind.Game.Tests.Shop;

public sealed class OfferTests
{
    private const int FirstOfferedBody = 12;
    private const int SecondOfferedBody = 20;
    private const int LastWheels = 12;

    [Fact]
    public void TheSpecialOfferComesWithEveryLoadFromTheSecondLevelOnAndSellsAgain()
    {
        using var game = Start(level: 0);
        Assert.Null(game.OpenOffer);

        // The level has to be set before the restart, because the offer is decided on while
        // loading.
        game.Properties.LevelIndex = 1;
        game.Restart();
        game.Mouse.Click("SpecialOffer/Get");
        game.CancelPurchase();
        // The first argument of Assert.Subset is the superset, so all four texts must be on
        // screen.
        Assert.Subset(game.VisibleTexts().ToHashSet(), new HashSet<string> { "15,000", "200", "FOR ONLY $4.99", "REMOVE FORCED ADS" });
        Assert.Equal(350f, game.Properties.MoneyAmount);

        game.BuyOffer();
        // Clicks the button again after the purchase. The goods counted below show that nothing is
        // sold or paid out twice.
        game.Mouse.Click("SpecialOffer/Get");
        // The bought offer is still open after 1.5 seconds and has made way for the next by 2.1
        // seconds.
        game.Run(1.5f);
        Assert.Equal("SpecialOffer", game.OpenOffer);
        game.Run(0.6f);
        Assert.Equal("AllBoostersOffer", game.OpenOffer);
        // 350 coins at the start plus 15,000 from the offer make 15,350.
        Assert.Equal((15_350f, 200f, FirstOfferedBody, LastWheels), Goods(game));

        game.Restart();
        game.WaitForWidget("SpecialOffer/Get");
        // The ?? joins two lookups, so null means that both perks are missing: they are permanent
        // and already owned after the first purchase.
        Assert.Null(game.FindWidget("RemoveForcedADSPerk") ?? game.FindWidget("MaxSpeedPerk"));
        game.BuyOffer();
        Assert.Equal((30_350f, 400f, SecondOfferedBody, LastWheels), Goods(game));
        Assert.True(game.Get<IAP>().IsPurchased(IAPProduct.SpecialOfferPermanent));
    }

    [Fact]
    public void ClosingABoughtOfferEarlyLeavesTheNextOneWhole()
    {
        using var game = Start(level: 1);
        game.BuyOffer();
        game.Mouse.Click("SpecialOffer/Close");
        // Waits beyond the two seconds or so after which a bought offer closes itself. That
        // pending close must not reach the offer that opened in its place.
        game.Run(2.5f);

        Assert.NotNull(game.FindWidget("AllBoostersOffer/GemCounter"));
        Assert.DoesNotContain(game.Get<SpecialOfferReferenceHolder>().Offer.Bodies, body => body.ActiveSelf);
        Assert.True(game.Get<AllBoostersSpecialOfferReferenceHolder>().Offer.Bodies[SecondOfferedBody].ActiveInHierarchy);

        game.DeclineOffers();
        Assert.False(game.Get<PlayerController>().InputLocked);
    }

    /// <summary>
    /// The upgrade is paid for but arrives only after the next offer has opened. The three cases
    /// wait for it, restart before it arrives, or travel to another level in between.
    /// </summary>
    [Theory]
    [InlineData("wait")]
    [InlineData("quit")]
    [InlineData("travel")]
    public void ThePaidMaximumUpgradeArrivesHoweverThePlayerGoesOn(string way)
    {
        using var game = Start(level: 1);
        game.DeclineOffers();
        game.Get<MaxUpgradeBoosterSpecialOfferEventsController>().Show();
        game.BuyOffer();
        // At 2.2 seconds the next offer is up and the upgrade is still due; the wait case reaches
        // 2.6 seconds, by when it must have arrived.
        game.Run(2.2f);
        Assert.Equal("AllBoostersOffer", game.OpenOffer);
        Assert.False(game.Get<EconomyCalculator>().IsMaxUpgrade);

        switch (way)
        {
            case "wait":
                game.Run(0.4f);
                break;

            case "quit":
                game.Restart();
                break;

            default:
                game.Get<TravelHandler>().TravelLevel(0);
                game.Step(2);
                game.Boot();
                break;
        }

        Assert.True(game.Get<EconomyCalculator>().IsMaxUpgrade);
        Assert.Equal((50_350f, 500f, FirstOfferedBody, LastWheels), Goods(game));
    }

    [Fact]
    public void APurchaseOpensAWindowThatOutlivesARestartAndRenewsItself()
    {
        using var game = Start(level: 1);
        game.DeclineOffers();
        game.Mouse.Click("Hud/ShopButton");
        game.Mouse.Click("Shop/BasicPack/Buy");
        game.ConfirmPurchase();
        // With the shop still open, the purchase must show neither an offer screen nor an offer
        // panel. The offer appears once the shop has closed.
        Assert.Null(game.OpenOffer ?? game.FindWidget("Shop/Offer")?.Name);

        game.Mouse.Click("Shop/Close");
        game.Run(0.3f);
        // Despite its name, the property holds the moment when the window ends, one hour after it
        // opened.
        var end = game.Properties.SpecialOfferStartTime;
        Assert.Subset(game.VisibleTexts().ToHashSet(), new HashSet<string> { "00:59:59", "29.99 USD", "149.95 USD" });
        Assert.NotNull(game.FindWidget("AllBoostersOffer/GemCounter"));

        game.Restart(TimeSpan.FromMinutes(20));
        game.DeclineOffers();
        game.Mouse.Click("Hud/OfferButton");
        game.DeclineOffers();
        Assert.Equal(end, game.Properties.SpecialOfferStartTime);
        // Twenty of the 60 minutes have passed, so the timer reads just under 40.
        Assert.StartsWith("00:39:", game.Get<SpecialOfferButtonReferenceHolder>().TimerText.Value);

        // 20 and 41 minutes add up to 61, one past the end. The new window is counted from now, so
        // it ends more than an hour after the old one.
        game.Calendar.Advance(TimeSpan.FromMinutes(41));
        game.Step();
        Assert.Equal("AllBoostersOffer", game.OpenOffer);
        Assert.True(game.Properties.SpecialOfferStartTime > end.AddHours(1));

        game.DeclineOffers();
        game.Mouse.Click("Hud/OfferButton");
        game.BuyOffer();
        Assert.Null(game.OpenOffer ?? game.FindWidget("Hud/OfferButton")?.Name);
        Assert.True(game.Get<EconomyCalculator>().IsMaxUpgrade);
        Assert.True(game.Boosters.CheckIAPActiveBooster(BoosterType.Magnet));
        Assert.Equal(FirstOfferedBody, game.Properties.BodyIndex);

        game.Restart(TimeSpan.FromMinutes(1));
        game.DeclineOffers();
        game.Mouse.Click("Hud/ShopButton");
        Assert.Null(game.FindWidget("Hud/OfferButton") ?? game.FindWidget("Shop/Offer"));
        // Once the offer has been bought, another pack must not open a new window.
        game.Buy(IAPProduct.BasicGemsPack);
        game.Mouse.Click("Shop/Close");
        Assert.Null(game.OpenOffer);
        Assert.True(game.Get<EconomyCalculator>().IsMaxUpgrade);
        Assert.Equal((FirstOfferedBody, (0, 0)), (game.Properties.BodyIndex, game.FittedParts));
    }

    [Fact]
    public void AWindowThatEndsWhileTheOfferIsOpenIsFollowedByOneNewWindowShownOnce()
    {
        // Level 0 keeps the special offer away, so the window saved here is the only source of
        // offers.
        using var game = Start(level: 0, save => save.SpecialOfferStartTime = Time.Now.AddMinutes(5));
        game.Mouse.Click("Hud/OfferButton");
        game.Calendar.Advance(TimeSpan.FromMinutes(6));
        game.Run(0.3f);
        Assert.Equal("AllBoostersOffer", game.OpenOffer);

        List<DateTime> windows = [];
        // The limit of three closes keeps the loop finite should the offer keep coming back. Two
        // are expected: one for the offer that was open when its window ended, one for the new
        // window. Both record the same end time, so only one window was started.
        for (var closes = 0; closes < 3 && game.OpenOffer is not null; closes++)
        {
            game.Mouse.Click("AllBoostersOffer/Close");
            game.Run(0.3f);
            windows.Add(game.Properties.SpecialOfferStartTime);
        }

        Assert.Null(game.OpenOffer);
        Assert.Equal(2, windows.Count);
        Assert.Equal(windows[0], windows[1]);
        Assert.StartsWith("00:59:", game.Get<SpecialOfferButtonReferenceHolder>().TimerText.Value);
        Assert.NotNull(game.FindWidget("Hud/OfferButton"));
    }

    [Fact]
    public void BuyingFromTheShopPanelVoidsTheQueuedOfferAndKeepsTheBodyWhenNoneIsLeft()
    {
        using var game = Start(level: 0, save => save.SpecialOfferStartTime = Time.Now.AddMinutes(5));
        var bodyShop = game.Get<CarShopScreenEventController>();
        // Buys bodies until the shop returns 0, so that the offer has none left to give.
        while (bodyShop.GetLastIndexNoPurchasedBody() is var left and not 0)
            bodyShop.SetProductPurchased(left);

        // Taken after the bodies are bought and before the panel draws anything, so the last
        // comparison shows both a kept body and no leaked textures.
        var (body, textures) = (game.Properties.BodyIndex, game.Engine.Rendering.LiveRenderTextures);
        game.Mouse.Click("Hud/ShopButton");
        game.Mouse.Click("Shop/Close");
        game.Mouse.Click("Hud/ShopButton");
        // The window ends while the panel is on screen, so the timer stops at zero and the
        // follow-up offer has to wait for the shop to close. Buying from the panel must cancel
        // that waiting offer.
        game.Calendar.Advance(TimeSpan.FromMinutes(6));
        game.Run(0.3f);
        Assert.Contains("00:00:00", game.VisibleTexts());

        game.Mouse.Click("Shop/Offer/Get");
        game.ConfirmPurchase();
        Assert.Null(game.FindWidget("Shop/Offer"));
        game.Mouse.Click("Shop/Close");

        Assert.Null(game.OpenOffer);
        Assert.False(game.Get<PlayerController>().InputLocked);
        Assert.Equal((body, textures), (game.Properties.BodyIndex, game.Engine.Rendering.LiveRenderTextures));

        game.Properties.LevelIndex = 1;
        game.Restart();
        game.Buy(IAPProduct.BasicGemsPack);
        Assert.Null(game.OpenOffer);
    }

    /// <summary>
    /// KeepsOffers leaves offers open for the test to handle. The level is written before Boot
    /// because it decides what opens during loading; the optional arrange step is passed on to
    /// Boot.
    /// </summary>
    private static GameDriver Start(int level, Action<GameProperties>? arrange = null)
    {
        var game = new GameDriver { KeepsOffers = true }.PastGuides();
        game.Properties.LevelIndex = level;
        return game.Boot(arrange);
    }

    private static (float Coins, float Gems, int Body, int Wheels) Goods(GameDriver game) =>
        (game.Properties.MoneyAmount, game.Properties.DiamondAmount, game.Properties.BodyIndex, game.Properties.WheelsIndex);
}
