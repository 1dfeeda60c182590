namespace Ferrowind.Game.Services;

/// <summary>The right to play without banner and interstitials.</summary>
public interface IAPNoAds
{
    event Action? OnNoAdsBought;

    bool Bought { get; }
}

public sealed class IAPNoAdsImpl(IAP iap) : IAPNoAds, IInitializable, IDisposable
{
    private static readonly IAPProduct[] NoAdsProducts =
    [
        IAPProduct.NoAds,
        IAPProduct.BoosterBlade,
        IAPProduct.BoosterTrunk,
        IAPProduct.BoosterMagnet,
        IAPProduct.BoosterDrone,
        IAPProduct.BoosterSell,
        IAPProduct.SpecialOffer,
        IAPProduct.SpecialOfferPermanent,
        IAPProduct.SpecialOfferMaxUpgrade,
        IAPProduct.SpecialOfferMaxUpgradePermanent,
        IAPProduct.AllBoostersSpecialOfferPermanent,
    ];

    private readonly Predicate<IAPProduct> _isOwned = iap.IsPurchased;

    public event Action? OnNoAdsBought;

    public bool Bought => Array.Exists(NoAdsProducts, _isOwned);

    public static bool IsNoAdsProduct(IAPProduct product) => NoAdsProducts.Contains(product);

    public void Initialize()
    {
        iap.OnProductPurchased += OnProductPurchased;
        iap.OnProductsRestored += OnProductsRestored;
    }

    public void Dispose()
    {
        iap.OnProductPurchased -= OnProductPurchased;
        iap.OnProductsRestored -= OnProductsRestored;
    }

    private void OnProductPurchased(IAPProduct product)
    {
        if (IsNoAdsProduct(product))
            OnNoAdsBought?.Invoke();
    }

    private void OnProductsRestored()
    {
        if (Bought)
            OnNoAdsBought?.Invoke();
    }
}
