namespace Ferrowind.Game.Services;

/// <summary>The purchase service, through which every real-money product is sold.</summary>
public interface IAP
{
    event Action? OnInteractionStarted;
    event Action? OnInteractionEnded;
    event Action<IAPProduct>? OnProductPurchased;
    event Action? OnProductsRestored;

    /// <summary>Calls back at once when the price is known, later when the store gets it, or never.</summary>
    void TryGetLocalizedPrice(IAPProduct product, Action<string> callback);

    /// <summary>Like <see cref="TryGetLocalizedPrice"/>, with the amount and its ISO currency code.</summary>
    void TryGetLocalizedPriceWithIso(IAPProduct product, Action<decimal, string> callback);

    bool IsPurchased(IAPProduct product);

    /// <summary>Calls back once, with true only after a completed purchase.</summary>
    /// <param name="goods">What the player gets, in the words of the card or screen that sells it.</param>
    void BuyProduct(IAPProduct product, string goods, IAPProductCartType cartType, Action<bool>? callback);

    void RestorePurchases(IAPProductCartType cartType, Action<bool>? callback);

    /// <summary>Forgets the waiting price callbacks, so that none reaches a destroyed screen.</summary>
    void ClearLocalizedPriceRequest();
}
