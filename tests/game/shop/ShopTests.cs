/*
 * Checks the shop and quick purchase screens: gem packs, permanent boosters, prices, the words in
 * the store's dialog and the button that sells the end of ads. Purchases follow one path: a click
 * opens the store's dialog, and the test then confirms or cancels it before going on. Tests often
 * cancel first and buy afterwards, so that one run shows both that nothing is given for a
 * cancelled payment and that the screen is still usable. Ownership is read from the game's state
 * and from the look of the cards.
 */
namespace Ferrowind.Game.Tests.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// Each row holds the widget path of a pack, the gems it pays and the number of icons that fly
    /// to the counter, which does not grow in step with the gems.
    /// </summary>
    [Theory]
    [InlineData("Shop/BasicPack", 75, 10)]
    [InlineData("Shop/UltimatePack", 6000, 60)]
    [InlineData("QuickPurchase/BigPack", 250, 35)]
    public void AGemPackPaysOnlyWhenConfirmedAndItsScreenStaysOpen(string pack, int gems, int icons)
    {
        using var game = new GameDriver().PastGuides().Boot();
        // The part before the slash names the screen, so "QuickPurchase/BigPack" gives
        // "QuickPurchase". It selects how to open the screen and where to look for its counter and
        // close button.
        var screen = pack.Split('/')[0];
        if (screen == "Shop")
            game.Mouse.Click("Hud/ShopButton");
        else
            game.Get<QuickPurchaseScreenEventController>().Show();

        game.Mouse.Click($"{pack}/Buy");
        game.WaitForWidget("Loading/Spinner");
        game.CancelPurchase();
        Assert.Null(game.FindWidget("Loading/Spinner"));

        game.Mouse.Click($"{pack}/Buy");
        game.ConfirmPurchase();
        // The balance starts at 0, so a total of exactly one pack shows that the cancelled attempt
        // paid nothing.
        Assert.Equal(gems, game.Properties.DiamondAmount);
        Assert.Equal(icons, game.Get<Canvas>().SceneObject.GetComponentsInChildren<FlightParticle>().Count);
        Assert.Contains($"+{gems}", game.VisibleTexts());
        Assert.NotNull(game.FindWidget($"{screen}/GemCounter"));
        Assert.True(game.Get<PlayerController>().InputLocked);

        game.Mouse.Click($"{screen}/Close");
        // The counter returns to the HUD and driving is unlocked only after the screen is closed.
        Assert.NotNull(game.FindWidget("Hud/GemCounter"));
        Assert.False(game.Get<PlayerController>().InputLocked);
    }

    [Theory]
    [InlineData("en", "BasicPack", "+75", "$0.99")]
    [InlineData("en", "WideBladeCard", "WIDE BLADE", "$6.99")]
    [InlineData("de", "UltimatePack", "+6000", "$49.99")]
    [InlineData("de", "Plus20PSellCard", "+20% ERLÖS", "$4.99")]
    public void TheStoresDialogNamesWhatIsBoughtInTheWordsOfTheCardThatOpenedIt(string language, string card, string goods, string price)
    {
        using var game = new GameDriver(language: language).PastGuides().Boot();
        game.Mouse.Click("Hud/ShopButton");
        game.Mouse.Click($"Shop/{card}/Buy");

        Assert.Equal((goods, price), game.StoreDialogWords);
        // The same words must stand on the card itself, so a translation that reaches only one of
        // the two places fails here.
        Assert.Contains(goods, game.FindWidget($"Shop/{card}")!.GetComponentsInChildren<Text>().Select(label => label.Value));
    }

    [Fact]
    public void TheGarageAndAnOfferNameWhatTheySellInTheStoresDialogAsTheirTitlesDo()
    {
        using var game = new GameDriver { KeepsOffers = true }.PastGuides();
        game.Properties.LevelIndex = 1;
        // Level 1 brings the special offer while loading; it has to be declined before the garage
        // can be used.
        game.Boot().DeclineOffers();

        game.OpenGarage();
        game.Mouse.Click("Garage/PipeTab");
        Assert.Contains("EXHAUST PIPE", game.VisibleTexts());
        game.Mouse.Click(game.OnCard("Garage/Pipes", 8, "BuyForIAPButton"));
        Assert.Equal("EXHAUST PIPE", game.StoreDialogWords.Goods);
        // The open dialog must be answered before another product can be chosen.
        game.CancelPurchase();
        game.Mouse.Click("Garage/Close");

        game.Get<MaxUpgradeBoosterSpecialOfferEventsController>().Show();
        game.WaitForWidget("MaxUpgradeOffer/Get");
        Assert.Contains("CAR UPGRADE", game.VisibleTexts());
        game.Mouse.Click("MaxUpgradeOffer/Get");
        Assert.Equal("CAR UPGRADE", game.StoreDialogWords.Goods);
    }

    [Fact]
    public void AForeverBoosterWorksAtOnceAndAfterARestartAndCardsShowWhatIsOwned()
    {
        using var game = new GameDriver().PastGuides().Boot();
        game.Mouse.Click("Hud/ShopButton");
        game.Mouse.Click("Shop/MagnetCard/Buy");
        game.ConfirmPurchase();
        game.Mouse.Click("Shop/DroneCard/Buy");
        game.CancelPurchase();
        AssertOwnsTheMagnetAndNoAds();

        game.Restart();
        Assert.True(game.Boosters.CheckIAPActiveBooster(BoosterType.Magnet));
        game.Mouse.Click("Hud/ShopButton");
        AssertOwnsTheMagnetAndNoAds();

        // Runs right after the purchase and again after a restart, so both states must look alike.
        // The magnet is the only booster owned, yet the card for removing ads also turns to owned,
        // while the cancelled drone stays for sale.
        void AssertOwnsTheMagnetAndNoAds()
        {
            var cards = game.Get<ShopScreenReferenceHolder>().ForeverBoosters;
            var owned = Resources.Load<Sprite>("Sprites/ShopScreen/PurchasedBoosterBackgroundSprite");

            Assert.Equal([BoosterType.Magnet], game.Boosters.IAPBoosters.Keys);
            Assert.All([cards.Magnet, cards.NoAds], card => Assert.True(card.Image.Sprite == owned && !card.Button.Interactable));
            Assert.All([cards.Drone, cards.WideBlade], card => Assert.True(card.Image.Sprite != owned && card.Button.Interactable));
        }
    }

    [Fact]
    public void WithoutTheStoreTheShopKeepsItsLooksAndPlaceholderPrices()
    {
        using var game = new GameDriver { Outages = Outages.Store }.PastGuides().Boot();
        game.Mouse.Click("Hud/ShopButton");
        game.Mouse.Click("Shop/Close");
        // The second opening checks that the cards keep their sprites and prices when the screen
        // is shown again without a store.
        game.Mouse.Click("Hud/ShopButton");

        var cards = game.Get<ShopScreenReferenceHolder>().ForeverBoosters;
        Assert.Equal(("$2.99", "$2.99"), (cards.NoAds.Cost.Value, cards.Drone.Cost.Value));
        Assert.NotNull(cards.NoAds.Image.Sprite);
    }

    [Fact]
    public void TheNoAdsButtonFollowsInterstitialsAndSellsTheirEnd()
    {
        using var game = new GameDriver().PastGuides().Boot();
        // Even days later the button stays hidden, because it appears only after an interstitial
        // has been shown.
        game.Restart(TimeSpan.FromDays(3));
        Assert.Null(game.FindWidget("Hud/NoAdsButton"));

        SitThroughAnInterstitial();
        Assert.NotNull(game.FindWidget("NoAdsButton/Badge"));
        game.Mouse.Click("Hud/NoAdsButton");
        game.CancelPurchase();
        // Without a purchase the button goes away by itself within ten seconds, so a second
        // interstitial is needed to bring it back.
        game.Run(10f);
        Assert.False(game.Get<NoAdsHolder>().SceneObject.ActiveSelf);

        SitThroughAnInterstitial();
        game.Mouse.Click("Hud/NoAdsButton");
        game.ConfirmPurchase();
        Assert.Null(game.FindWidget("Hud/NoAdsButton"));
        Assert.True(game.Get<IAPNoAds>().Bought);
        // The first click is reported as strike and the second as pulse, so the button changes its
        // type between appearances.
        Assert.Equal(["type=strike", "type=pulse"], game.Events("NoAds Button Clicked"));

        void SitThroughAnInterstitial()
        {
            var ads = game.Get<FerrowindAdsManager>();
            ads.LoadInterstitial();
            // Loading takes some frames, and the ad must be ready before it is shown. Closing it
            // lets the game go on and the button appear.
            game.RunUntil(ads.InterstitialIsLoaded);
            ads.ShowInterstitial(null);
            game.CloseAd();
        }
    }
}
