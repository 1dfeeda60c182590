namespace Ferrowind.Game.Shop;

/// <summary>The steps of selling that the offers have in common.</summary>
public sealed class OfferCheckout(
    IAP iap,
    GameProperties properties,
    CarShopScreenEventController bodyShop,
    CounterWait wallet,
    FlightManager flights,
    MaxUpgradeBoosterController maxUpgrade,
    CarDetailer detailer,
    ILocalizedGame texts)
{
    private const int CoinsPerIcon = 1000;
    private const int GemsPerIcon = 10;
    private const float FlightDepth = -650f;

    /// <summary>Picks the body that the offer gives, and asks for its view.</summary>
    public void Propose(OfferScreen view)
    {
        properties.SpecialOfferBodyIndex = bodyShop.GetLastIndexNoPurchasedBody();
        view.SetDefaultText();
        view.CustomShow();
    }

    /// <summary>Buys the first-time product, which stays owned, and from then on the one that can be bought again.</summary>
    /// <param name="goods">The offer's title.</param>
    public void Buy(IAPProduct firstTime, IAPProduct repeat, string goods, Button button, Action bought) =>
        Buy(iap.IsPurchased(firstTime) ? repeat : firstTime, goods, button, bought);

    public void BuyAllBoosters(Button button, Action bought)
    {
        if (AllBoostersOffer.IsOwned(iap))
            return;

        // Its screen and its panel in the shop are both titled as a special offer.
        Buy(AllBoostersOffer.Product, texts.SpechialOffer, button, () =>
        {
            GrantBody(bodyShop.GetLastIndexNoPurchasedBody());
            maxUpgrade.BoostForever();
            detailer.GetPairParts();
            bought();
        });
    }

    /// <summary>Hands out the coins, the gems and the body that was picked for the offer.</summary>
    public void GrantBundle(TreasureWidgets widgets, BundleOfferSettings settings)
    {
        wallet.IncreaseMoney(settings.AmountCoins);
        wallet.IncreaseDiamonds(settings.AmountGems);
        flights.CoinFlyFrom(widgets.CoinsTransform, (int)settings.AmountCoins / CoinsPerIcon, FlightDepth);
        flights.DiamondFlyFrom(widgets.GemsTransform, (int)settings.AmountGems / GemsPerIcon, FlightDepth);
        GrantBody(properties.SpecialOfferBodyIndex);
    }

    private void Buy(IAPProduct product, string goods, Button button, Action bought) =>
        iap.BuyProduct(product, goods, IAPProductCartType.SpecialOfferScreen, success =>
        {
            if (!success)
                return;

            button.Interactable = false;
            button.InteractableText(false);
            bought();
        });

    private void GrantBody(int index)
    {
        if (index != OfferStage.NoBody)
            bodyShop.SetProductPurchased(index);
    }
}
