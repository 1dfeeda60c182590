/*
 * Decides whether the player has paid to be rid of ads, and tells subscribers when that right is
 * gained or restored. The right comes either from a flag in the player's properties or from owning
 * one of the listed products in the store. Purchase and restore events of the purchase service
 * drive it between Initialize and Dispose.
 */
namespace Ferrowind.Game.Services;

/// <summary>The right to play without banner and interstitials.</summary>
public interface IAPNoAds
{
    event Action? OnNoAdsBought;

    bool Bought { get; }
}

public sealed class IAPNoAdsImpl(IAP iap, GameProperties properties) : IAPNoAds, IInitializable, IDisposable
{
    /// <summary>
    /// Buying any one of these is enough. A product missing here neither sets the flag nor counts
    /// when ownership is checked.
    /// </summary>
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

    // The store forgets a product that it uses up, so the right that such a purchase granted is kept with the player's state.
    public bool Bought => properties.NoAdsBought || Array.Exists(NoAdsProducts, _isOwned);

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
        if (!IsNoAdsProduct(product))
            return;

        // Set before the event, so that a handler reading Bought already gets true.
        properties.NoAdsBought = true;
        OnNoAdsBought?.Invoke();
    }

    private void OnProductsRestored()
    {
        // A restore does not say which products came back, so ownership is checked again. The
        // event is also raised when the right was held before.
        if (Bought)
            OnNoAdsBought?.Invoke();
    }
}
