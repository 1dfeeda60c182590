/*
 * Turns the store's outcomes into analytics events. A completed purchase also carries the player's
 * level and running totals from the purchase statistics, while the receipt and signature it is
 * given stay out of the event.
 */
namespace Ferrowind.Game.Services;

public sealed class AnalyticsIAPListener(CustomEvents analytics, IAPPurchaseStatistics statistics, GameProperties gameProperties)
    : IAPListener
{
    public void OnPurchaseSuccessful(
        string productId, string transactionId, string isoCurrencyCode, decimal localizedPrice, string cartType,
        string receipt, string signature)
    {
        var parameters = new EventParameters
        {
            ["productId"] = productId,
            ["transactionId"] = transactionId,
            ["isoCurrencyCode"] = isoCurrencyCode,
            ["localizedPrice"] = localizedPrice,
            ["cartType"] = cartType,
        };

        // Read as they stand at this moment; nothing here adds the current purchase to them.
        var purchases = statistics.IAPPurchases;
        // Sums stay apart by currency, under keys such as purchasesSumInUSD.
        foreach (var purchase in purchases)
            parameters[$"purchasesSumIn{purchase.IsoCurrencyCode}"] = purchase.AccumulatedLocalizedPrice;

        // Levels are reported from 1, so index 0 is sent as 1.
        parameters[EventParams.EventParamNameLevel] = gameProperties.LevelIndex + 1;
        // Counts add up across currencies: two in USD and one in EUR give 3.
        parameters["purchasesCount"] = purchases.Sum(purchase => purchase.Count);
        analytics.LogEvent("IAP Purchase Complete", parameters);
    }

    public void OnPurchaseFailed(string productId, string failureReason) =>
        analytics.LogEvent("IAP Purchase Failed", new() { ["productId"] = productId, ["reason"] = failureReason });

    public void OnRestoreSuccessful() => analytics.LogEvent("IAP Restore Complete");

    public void OnRestoreFailed() => analytics.LogEvent("IAP Restore Failed");
}
