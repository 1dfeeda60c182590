/*
 * Wraps the storefront's connection, purchase, ownership and restore calls and spreads their
 * results. Each result goes first to the listeners through Notify and then to whoever asked, by
 * callback or by OnConnected. IAPImpl sits on top and sees to it that purchases and restores do
 * not overlap, which is not checked here.
 */
namespace Ferrowind.Game.Services;

/// <summary>The store's side of the purchase service: it tells the listeners of each result before it tells the caller.</summary>
public sealed class IAPStore(Storefront storefront, Members<IAPListener> listeners)
{
    public event Action? OnConnected;

    public bool IsConnected { get; private set; }

    public void Connect() => storefront.Connect(connected =>
    {
        if (!connected)
        {
            // A failed connection leaves IsConnected false and does not raise OnConnected, so
            // queued price requests go on waiting.
            Notify(listener => listener.OnInitializationFailed(nameof(PurchaseFailure.PurchasingUnavailable)));
            return;
        }

        // Set before anyone is told, so that a price asked for by a listener or handler is
        // answered at once and not queued.
        IsConnected = true;
        Notify(listener => listener.OnInitializationSuccess());
        OnConnected?.Invoke();
    });

    public bool Owns(StoreProduct product) => storefront.Owns(product.Id);

    public void Purchase(StoreProduct product, string goods, IAPProductCartType cartType, Action<bool> onFinished) =>
        storefront.Purchase(product, goods, result =>
        {
            if (result.Failure is { } failure)
            {
                ReportFailure(product, failure);
            }
            else
            {
                // Price and currency come from the listing, while the transaction, receipt and
                // signature come from the storefront's result.
                Notify(listener => listener.OnPurchaseSuccessful(
                    product.Id, result.TransactionId, product.IsoCurrencyCode, product.Price, cartType.ToString(),
                    result.Receipt, result.Signature));
            }

            onFinished(result.Failure is null);
        });

    /// <summary>
    /// Also called by IAPImpl for a purchase that it turns away before the storefront is asked.
    /// </summary>
    public void ReportFailure(StoreProduct product, PurchaseFailure failure) =>
        Notify(listener => listener.OnPurchaseFailed(product.Id, failure.ToString()));

    public void Restore(Action<bool> onFinished) => storefront.Restore(restored =>
    {
        Notify(restored ? listener => listener.OnRestoreSuccessful() : listener => listener.OnRestoreFailed());
        onFinished(restored);
    });

    // The statistics come first, since the others read them. A listener that throws must not cost the player the goods.
    private void Notify(Action<IAPListener> notification)
    {
        // False sorts before true, which puts the statistics in front. The sort is stable, so the
        // other listeners keep their order among themselves.
        foreach (var listener in listeners.OrderBy(listener => listener is not IAPPurchaseStatistics))
            Guarded.Call(listener, notification);
    }
}
