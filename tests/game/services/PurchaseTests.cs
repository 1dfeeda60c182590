/*
 * Checks buying from the store's dialog to what is granted, stored and reported, along with the
 * sums worked out from it. The private Buy only opens the dialog and records the notifications, so
 * a test can still confirm or cancel, whereas game.Buy is used where just the finished purchase
 * matters. Statistics, price texts and conversion values are tested without booting a game.
 */
using System.Globalization;

namespace Ferrowind.Game.Tests.Services;

public sealed class PurchaseTests
{
    private const string StatisticsKey = IAPPurchaseStatisticsImpl.IAPPurchasesStatisticsPrefName;

    [Fact]
    public void EverythingCanBeBoughtAndOnlyConsumablesAreUsedUp()
    {
        using var game = GameDriver.Booted();
        var products = Enum.GetValues<IAPProduct>();

        foreach (var product in products)
            game.Buy(product);
        // After the restart IsPurchased can rely only on what was stored, so a product missing
        // there was used up or never saved.
        game.Restart();

        var usedUp = products.Where(product => !game.Get<IAP>().IsPurchased(product));
        // These are the enum's numeric values, so renumbering IAPProduct or making another product
        // consumable changes this list.
        Assert.Equal([1, 2, 3, 4, 5, 6, 13, 15, 18], usedUp.Select(product => (int)product));
        // The statistics keep one entry for each currency. All products are sold in the same one,
        // so a single entry counts them all.
        Assert.Equal(products.Length, Assert.Single(game.Get<IAPPurchaseStatistics>().IAPPurchases).Count);
    }

    [Fact]
    public void APurchaseIsStoredThenReportedInOrder()
    {
        using var game = GameDriver.Booted();
        var steps = Buy(game, IAPProduct.BoosterSell);
        Assert.Contains("$4.99", game.VisibleTexts());

        game.ConfirmPurchase();

        // "True" comes from the callback given to BuyProduct and "BoosterSell" from
        // OnProductPurchased. The callback runs first, and this purchase also brings the no-ads
        // right before the product is announced.
        Assert.Equal(["started", "True", "no ads", "BoosterSell", "ended"], steps);
        Assert.Contains("booster_sell", game.Files.ReadText("store.json"));
        Assert.EndsWith(
            "isoCurrencyCode=USD, localizedPrice=4.99, cartType=Garage, purchasesSumInUSD=4.99, level=1, purchasesCount=1",
            Assert.Single(game.Events("IAP Purchase Complete")));
        Assert.Equal(2, game.Get<InstallConversionProperties>().LastSentConversionValue);
    }

    [Theory]
    [InlineData(PurchaseFailure.UserCancelled)]
    [InlineData(PurchaseFailure.PurchasingUnavailable)]
    [InlineData(PurchaseFailure.CouldNotBeRecorded)]
    public void AFailedPurchaseGrantsNothingAndEndsTheInteraction(PurchaseFailure failure)
    {
        var outages = failure == PurchaseFailure.PurchasingUnavailable ? Outages.Store : Outages.None;
        using var game = new GameDriver { Outages = outages }.Boot();
        // A folder with the name of the temporary file keeps the store from writing it, so a
        // confirmed purchase cannot be recorded. It is made in every case but matters only in that
        // one.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "store.json.tmp"));
        var steps = Buy(game, IAPProduct.NoAds);

        if (failure == PurchaseFailure.UserCancelled)
            game.CancelPurchase();
        else if (failure == PurchaseFailure.CouldNotBeRecorded)
            game.ConfirmPurchase();
        // When the store is out there is no dialog to answer, and the failure arrives by itself
        // within these frames.
        game.Step(5);

        Assert.Equal(["started", "False", "ended"], steps);
        Assert.Equal([$"productId=no_ads, reason={failure}"], game.Events("IAP Purchase Failed"));
        Assert.Equal((false, false), (game.Get<IAPNoAds>().Bought, game.Get<PlayerController>().InputLocked));
    }

    [Fact]
    public void TheBundleBringsFourBoostersAndNoAdsAndARestoreSaysSo()
    {
        using var game = GameDriver.Booted();
        game.Buy(IAPProduct.AllBoostersSpecialOfferPermanent);
        var announcements = 0;
        // Subscribing after the purchase leaves out its own announcement, so only the one from the
        // restore is counted.
        game.Get<IAPNoAds>().OnNoAdsBought += () => announcements++;

        game.Get<IAP>().RestorePurchases(IAPProductCartType.SettingsScreen, null);
        game.Step(3);

        Assert.Equal(
            [BoosterType.InfiniteCapacity, BoosterType.Magnet, BoosterType.MaxWidth, BoosterType.MaxUpgrade],
            Enum.GetValues<BoosterType>().Where(type => type < BoosterType.ArchPart && game.Get<IAPBoosters>().IsPurchased(type)));
        Assert.Equal((1, 1), (announcements, game.Events("IAP Restore Complete").Count));
    }

    /// <summary>
    /// One text breaks off and the other parses but holds a null entry. Both are logged in full and
    /// dropped, so the sums start from nothing.
    /// </summary>
    [Theory]
    [InlineData("{ \"iapPurchases\": [ {")]
    [InlineData("{ \"iapPurchases\": [ null ] }")]
    public void UnreadableStatisticsStartAfreshAndKeepCurrenciesInOrder(string stored)
    {
        using var stage = new Stage();
        stage.Engine.Preferences.SetString(StatisticsKey, stored);
        stage.Log.ExpectError("JSON could not be parsed. JSON: ");
        var statistics = new IAPPurchaseStatisticsImpl();

        // The two EUR purchases add up to 3.5 with a count of 2. EUR stays ahead of USD because an
        // entry keeps the place of its first purchase.
        foreach (var (currency, price) in new[] { ("EUR", 1.5m), ("USD", 4m), ("EUR", 2m) })
            statistics.OnPurchaseSuccessful("", "", currency, price, "", "", "");

        Assert.True(stage.Log.Contains(stored));
        Assert.Equal(
            """{"iapPurchases":[{"isoCurrencyCode":"EUR","accumulatedLocalizedPrice":3.5,"count":2},"""
            + """{"isoCurrencyCode":"USD","accumulatedLocalizedPrice":4,"count":1}]}""",
            statistics.IAPPurchasesRaw);
    }

    /// <summary>
    /// Only a whole price drops its decimals: 5 becomes "5", but 10.5 keeps two places as "10.50".
    /// </summary>
    [Theory]
    [InlineData(4.99, "4.99")]
    [InlineData(5, "5")]
    [InlineData(10.5, "10.50")]
    public void WholePricesLoseTheirDecimals(decimal price, string text)
    {
        // Another culture could write a comma for the decimal point, which would fail the
        // comparison.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(text, price.ToBeautifulNumber());
    }

    /// <summary>
    /// The pairs 4 and 5, and 119 and 120, sit on either side of a threshold, which counts as
    /// reached when the points equal it. 5000 points still give 63.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(119, 21)]
    [InlineData(120, 22)]
    [InlineData(939, 62)]
    [InlineData(5000, 63)]
    public void PointsGiveTheHighestConversionValueThatTheyReach(int points, int value)
    {
        using var stage = new Stage();
        var properties = new InstallConversionPropertiesImpl { AccumulatedInAppPurchasePoints = points };

        // The first argument is null because the calculation works from the properties alone;
        // using it there would make this test throw.
        Assert.Equal(value, new InstallConversionValue(null!, properties, new GamePropertiesImpl()).CalculateConversionValue());
    }

    /// <summary>Starts a purchase, and returns the list that its notifications are added to.</summary>
    private static List<string> Buy(GameDriver game, IAPProduct product)
    {
        var (iap, steps) = (game.Get<IAP>(), new List<string>());
        // The handlers are attached before BuyProduct, or "started" could be missed. They keep
        // adding to the returned list, so it also shows what happens after a later confirmation or
        // cancellation.
        iap.OnInteractionStarted += () => steps.Add("started");
        iap.OnProductPurchased += bought => steps.Add($"{bought}");
        iap.OnInteractionEnded += () => steps.Add("ended");
        game.Get<IAPNoAds>().OnNoAdsBought += () => steps.Add("no ads");

        iap.BuyProduct(product, product.ToString(), IAPProductCartType.Garage, bought => steps.Add($"{bought}"));
        game.Step(10);
        return steps;
    }
}
