namespace Ferrowind.Game.Shop;

/// <summary>The ways to pay for an arch or a pipe. Each runs the hand-over once the part is paid for, and reports the sale.</summary>
public sealed class CarPartCheckout(
    GameProperties properties,
    GarageSettings settings,
    CounterWait wallet,
    QuickPurchaseScreenEventController quickPurchase,
    IAP iap,
    FerrowindAdsManager ads,
    FerrowindAnalytics analytics,
    ILocalizedGame texts)
{
    /// <summary>The kind's name in analytics.</summary>
    public static string NameOf(DetailType type) => type == DetailType.Arch ? EventParams.ArchPart : EventParams.PipePart;

    public void PayGems(DetailType type, string place, Action handOver)
    {
        if (properties.DiamondAmount < settings.CostPartForGems)
        {
            quickPurchase.Show();
            return;
        }

        wallet.IncreaseDiamonds(-settings.CostPartForGems);
        Complete(type, place, EventParams.Gems, handOver);
    }

    public void PayMoney(DetailType type, string place, IAPProductCartType cart, Action handOver)
    {
        // The garage's tab and the popup of a found part are titled with the kind of part.
        var kind = type == DetailType.Arch ? texts.ArchPartTitle : texts.PipePartTitle;
        iap.BuyProduct(IAPProduct.CarPart, kind, cart, isBought =>
        {
            if (isBought)
                Complete(type, place, EventParams.Iap, handOver);
        });
    }

    public void WatchAd(DetailType type, string place, Action handOver) =>
        ads.ShowRewardedForSavePart(() => Complete(type, place, EventParams.RewardedVideo, handOver));

    private void Complete(DetailType type, string place, string payment, Action handOver)
    {
        handOver();
        analytics.CarPartReceived(place, NameOf(type), payment);
    }
}
