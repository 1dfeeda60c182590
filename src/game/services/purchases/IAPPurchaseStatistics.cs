/*
 * Keeps the count and sum of successful purchases per currency as one JSON text in the
 * preferences. Each purchase reads the stored list, adds to its currency's record or starts a new
 * one, writes the whole list back and then raises the change event. No list is held between calls,
 * so the stored text is what counts.
 */
namespace Ferrowind.Game.Services;

/// <summary>The purchases made in one currency.</summary>
public sealed class IAPPurchase
{
    public string IsoCurrencyCode { get; init; } = "";

    public double AccumulatedLocalizedPrice { get; set; }

    public int Count { get; set; }
}

public sealed class IAPPurchasesCollection
{
    public List<IAPPurchase> IapPurchases { get; init; } = [];
}

/// <summary>What the player has spent over the app's whole life, by currency in the order first seen.</summary>
public interface IAPPurchaseStatistics : IAPListener
{
    event Action? OnLifetimeRevenueChanged;

    string IAPPurchasesRaw { get; }

    List<IAPPurchase> IAPPurchases { get; }
}

public sealed class IAPPurchaseStatisticsImpl : IAPPurchaseStatistics
{
    public const string IAPPurchasesStatisticsPrefName = "iap_purchases_statistics";

    private readonly PreferenceStore _preferences = Application.Preferences;

    public event Action? OnLifetimeRevenueChanged;

    /// <summary>
    /// With nothing stored yet, the text of an empty collection is returned, so readers get valid
    /// JSON instead of an empty string.
    /// </summary>
    public string IAPPurchasesRaw => _preferences.GetString(IAPPurchasesStatisticsPrefName) is { Length: > 0 } stored
        ? stored
        : Json.Write(new IAPPurchasesCollection());

    /// <summary>
    /// Each read parses the text anew, so a change to the returned list is lost unless it is
    /// stored.
    /// </summary>
    public List<IAPPurchase> IAPPurchases
    {
        get
        {
            var text = IAPPurchasesRaw;
            // A null entry counts as unreadable too, because the search by currency would fail on
            // it.
            if (Json.TryRead<IAPPurchasesCollection>(text, out var document) && !document.IapPurchases.Contains(null!))
                return document.IapPurchases;

            Log.Error($"JSON could not be parsed. JSON: {text}");
            // Overwrites the unreadable text, so that the next read succeeds and the totals start
            // again from nothing.
            Store([]);
            return [];
        }
    }

    public void OnPurchaseSuccessful(
        string productId, string transactionId, string isoCurrencyCode, decimal localizedPrice, string cartType,
        string receipt, string signature)
    {
        var purchases = IAPPurchases;
        var record = purchases.Find(purchase => purchase.IsoCurrencyCode == isoCurrencyCode);
        if (record is null)
            purchases.Add(record = new IAPPurchase { IsoCurrencyCode = isoCurrencyCode });

        // Purchases of 4.99 and 9.99 in the same currency end as one record with a sum of about
        // 14.98 and a count of 2.
        record.AccumulatedLocalizedPrice += (double)localizedPrice;
        record.Count++;

        // Stored before the event, so that handlers read the new totals.
        Store(purchases);
        OnLifetimeRevenueChanged?.Invoke();
    }

    private void Store(List<IAPPurchase> purchases)
    {
        _preferences.WriteDocument(IAPPurchasesStatisticsPrefName, new IAPPurchasesCollection { IapPurchases = purchases });
        _preferences.Flush();
    }
}
