namespace Ferrowind.Platform.Store;

/// <summary>Sells everything at no charge. What is owned is on disk before anybody is told of it.</summary>
internal sealed class LocalStorefront(ServiceHost host, IFileSystem files) : Storefront
{
    private const string FileName = "store.json";

    private readonly HashSet<string> _owned = files.ReadState(FileName, () => new Ledger([])).Owned ?? [];
    private StoreDialogView? _dialog;

    public void Connect(Action<bool> onConnected) => Restore(onConnected);

    public bool Owns(string productId) => _owned.Contains(productId);

    public void Purchase(StoreProduct product, string goods, Action<PurchaseResult> onFinished)
    {
        if (host.IsDown(Outages.Store))
        {
            host.Later(() => onFinished(Failed(PurchaseFailure.PurchasingUnavailable)));
            return;
        }

        _dialog ??= ServiceHost.CreateView<StoreDialogView>(StoreDialogView.ResourcePath);
        _dialog.Show(product, goods, confirmed =>
            host.Later(() => onFinished(confirmed ? Complete(product) : Failed(PurchaseFailure.UserCancelled))));
    }

    // What is owned is known from the start, so there is nothing to fetch.
    public void Restore(Action<bool> onFinished) => host.Later(() => onFinished(!host.IsDown(Outages.Store)));

    private static PurchaseResult Failed(PurchaseFailure failure) => new() { Failure = failure };

    private PurchaseResult Complete(StoreProduct product)
    {
        if (!product.IsConsumable)
        {
            if (!files.TryWriteState(FileName, new Ledger([.. _owned, product.Id])))
                return Failed(PurchaseFailure.CouldNotBeRecorded);

            _owned.Add(product.Id);
        }

        return new PurchaseResult { TransactionId = RandomId.Next(), Receipt = RandomId.Next(), Signature = RandomId.Next() };
    }

    private sealed record Ledger(HashSet<string>? Owned);
}
