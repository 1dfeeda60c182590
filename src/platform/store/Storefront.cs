namespace Ferrowind.Platform.Store;

/// <summary>A product as the store lists it. A consumable is used up when bought, and so is never owned.</summary>
public sealed record StoreProduct(string Id, decimal Price, bool IsConsumable)
{
    public string IsoCurrencyCode => "USD";

    public string PriceText => FormattableString.Invariant($"${Price:F2}");
}

public enum PurchaseFailure
{
    UserCancelled,
    PurchasingUnavailable,
    ExistingPurchasePending,
    CouldNotBeRecorded,
}

/// <summary>The end of a purchase. Not a record, so that the receipt is never printed.</summary>
public sealed class PurchaseResult
{
    /// <summary>Why the purchase failed, or null when it is complete.</summary>
    public PurchaseFailure? Failure { get; init; }

    public string TransactionId { get; init; } = "";

    public string Receipt { get; init; } = "";

    public string Signature { get; init; } = "";
}

/// <summary>The store. Every request is answered exactly once.</summary>
public interface Storefront
{
    void Connect(Action<bool> onConnected);
    bool Owns(string productId);

    /// <param name="goods">
    /// What the player gets, in the words of the screen that sells it. A store that asks the player to confirm names the
    /// goods with them, since its listing holds no more than the price.
    /// </param>
    void Purchase(StoreProduct product, string goods, Action<PurchaseResult> onFinished);
    void Restore(Action<bool> onFinished);
}

/// <summary>The modal dialog that asks the player to confirm a purchase. It closes itself when it answers.</summary>
public interface StoreDialogView
{
    const string ResourcePath = "Services/StoreDialog";

    /// <param name="goods">What the player gets, as <see cref="Storefront.Purchase"/> was told.</param>
    void Show(StoreProduct product, string goods, Action<bool> onAnswer);
}
