/*
 * Stands between the game and the store for prices, purchases and restores. A purchase or restore
 * claims the single interaction slot, passes the store a callback, and that callback frees the
 * slot through EndInteraction; another one that comes meanwhile is refused with false. Price
 * requests need no slot: they are answered at once when the store is connected, and otherwise wait
 * in a queue that the connection empties.
 */
namespace Ferrowind.Game.Services;

/// <summary>Runs one store interaction at a time, and ends each one whatever its result.</summary>
public sealed class IAPImpl(IAPStore store) : IAP, ISingletonInitializable, IDisposable
{
    private readonly Queue<Action> _priceRequests = new();
    private bool _interacting;

    public event Action? OnInteractionStarted;
    public event Action? OnInteractionEnded;
    public event Action<IAPProduct>? OnProductPurchased;
    public event Action? OnProductsRestored;

    public void SingletonInitialize()
    {
        // Subscribed before connecting, so that a connection reported during the call still
        // answers the waiting requests.
        store.OnConnected += AnswerPriceRequests;
        store.Connect();
    }

    public void Dispose() => store.OnConnected -= AnswerPriceRequests;

    public void TryGetLocalizedPrice(IAPProduct product, Action<string> callback) =>
        RequestPrice(product, listing => callback(listing.PriceText));

    public void TryGetLocalizedPriceWithIso(IAPProduct product, Action<decimal, string> callback) =>
        RequestPrice(product, listing => callback(listing.Price, listing.IsoCurrencyCode));

    public void ClearLocalizedPriceRequest() => _priceRequests.Clear();

    public bool IsPurchased(IAPProduct product) => store.Owns(IAPCatalog.Listing(product));

    public void BuyProduct(IAPProduct product, string goods, IAPProductCartType cartType, Action<bool>? callback)
    {
        var listing = IAPCatalog.Listing(product);
        if (TryStartInteraction())
        {
            store.Purchase(
                listing, goods, cartType, bought => EndInteraction(bought, callback, () => OnProductPurchased?.Invoke(product)));
            return;
        }

        // A refused purchase reaches the listeners as a failure although the storefront never saw
        // it. No interaction events are raised, since none began.
        store.ReportFailure(listing, PurchaseFailure.ExistingPurchasePending);
        callback?.Invoke(false);
    }

    public void RestorePurchases(IAPProductCartType cartType, Action<bool>? callback)
    {
        if (TryStartInteraction())
            store.Restore(restored => EndInteraction(restored, callback, () => OnProductsRestored?.Invoke()));
        else
            callback?.Invoke(false);
    }

    private bool TryStartInteraction()
    {
        if (_interacting)
            return false;

        _interacting = true;
        // The flag is already set here, so a handler that tries to buy something is refused
        // instead of starting a second interaction.
        Guarded.Call(() => OnInteractionStarted?.Invoke());
        return true;
    }

    private void EndInteraction(bool succeeded, Action<bool>? callback, Action announceSuccess)
    {
        // The caller hears the result before the general success event. Both run while the slot is
        // still taken, so a purchase started from either is refused.
        Guarded.Call(() => callback?.Invoke(succeeded));
        if (succeeded)
            Guarded.Call(announceSuccess);

        // Freed before the event, so a handler of OnInteractionEnded can start the next
        // interaction.
        _interacting = false;
        OnInteractionEnded?.Invoke();
    }

    private void RequestPrice(IAPProduct product, Action<StoreProduct> answer)
    {
        var listing = IAPCatalog.Listing(product);
        if (store.IsConnected)
            answer(listing);
        else
            _priceRequests.Enqueue(() => answer(listing));
    }

    private void AnswerPriceRequests()
    {
        while (_priceRequests.TryDequeue(out var answer))
            answer();
    }
}
