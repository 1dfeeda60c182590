namespace Ferrowind.Game.Services;

/// <summary>Hears of the store's results. A listener implements the notifications that it cares for.</summary>
public interface IAPListener
{
    void OnPurchaseSuccessful(
        string productId, string transactionId, string isoCurrencyCode, decimal localizedPrice, string cartType,
        string receipt, string signature)
    { }

    void OnPurchaseFailed(string productId, string failureReason) { }

    void OnRestoreSuccessful() { }

    void OnRestoreFailed() { }

    void OnInitializationSuccess() { }

    void OnInitializationFailed(string reason) { }
}
