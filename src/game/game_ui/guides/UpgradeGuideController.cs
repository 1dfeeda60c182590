/*
 * Guides the player in three steps, driven by events. Initialize subscribes only while the guide
 * is not yet stored as shown. The end of an unload can then start the guide by drawing the path,
 * the opening of the popup puts the cursor on the cheapest blade button, and a click on one of the
 * coin buttons completes it. The flag _guideStarted gates both the cursor and the completion.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>Leads a new player from the first sale that pays for an upgrade to the button that buys it.</summary>
public interface UpgradeGuideController
{
    /// <summary>Raised once, when the guide has been stored as passed.</summary>
    event Action? OnGuidePassed;
}

public sealed class UpgradeGuideControllerImpl(
    UpgradeScreenReferenceHolder holder,
    UpgradeScreenEventsController popup,
    GameProperties properties,
    CollectableHandler trunk,
    PathIndicator path,
    UpgradeGuide guide,
    IAP iap) : UpgradeGuideController, IInitializable, IDisposable
{
    /// <summary>
    /// Truck lines count as well: a click on their coin buttons also completes a started guide,
    /// although the cursor points only at blade lines.
    /// </summary>
    private readonly UpgradeHolder[] _lines =
        [holder.Blade.Width, holder.Blade.Steel, holder.Blade.Form, holder.Truck.Capacity, holder.Truck.Wheel];

    private UpgradeCost? _cheapUpgrade;
    private bool _guideStarted;

    public event Action? OnGuidePassed;

    public void Initialize()
    {
        if (properties.UpgradeGuideShown)
            return;

        trunk.OnUnloadEnded += ShowPathToUpgrade;
        popup.OnScreenShown += ShowCursor;
        iap.OnProductPurchased += CheckPrices;
        foreach (var line in _lines)
            line.BuyForMoney.Clicked += GuidePassed;

        // Showing or hiding the cursor needs the instance made here; the handlers above touch it
        // only once the guide has started.
        guide.CreateCursor();
    }

    // The store outlives the scene, and would otherwise call the guide of an island that has been left.
    public void Dispose() => Unsubscribe();

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may run after Initialize has
    /// returned early, and again in Dispose after the guide has passed.
    /// </summary>
    private void Unsubscribe()
    {
        trunk.OnUnloadEnded -= ShowPathToUpgrade;
        popup.OnScreenShown -= ShowCursor;
        iap.OnProductPurchased -= CheckPrices;
        foreach (var line in _lines)
            line.BuyForMoney.Clicked -= GuidePassed;
    }

    private void ShowPathToUpgrade()
    {
        // A price once found is kept for later unloads, while a null is looked up again. With a
        // cost of 100 and 80 coins, the guide waits for another unload.
        _cheapUpgrade ??= guide.GetCheapestUpgrade();
        if (_cheapUpgrade is null || properties.MoneyAmount < _cheapUpgrade.Cost)
            return;

        path.PathToUpgrade();
        _guideStarted = true;
    }

    private void ShowCursor(Screen screen)
    {
        if (!_guideStarted)
            return;

        _cheapUpgrade = guide.GetCheapestUpgrade();
        if (_cheapUpgrade is null)
            StopGuide();
        else
            guide.ShowCursor(_cheapUpgrade.RectTransform);
    }

    private void CheckPrices(IAPProduct product)
    {
        if (product != IAPProduct.BoosterBlade)
            return;

        _cheapUpgrade = guide.GetCheapestUpgrade();
        // Without an upgrade the comparison with null is false, so the guide stops only when a
        // known price exceeds the money, such as 100 against 80 coins.
        if (properties.MoneyAmount < _cheapUpgrade?.Cost)
            StopGuide();
    }

    /// <summary>
    /// Leaves the subscriptions in place, so a later unload can start the guide again.
    /// </summary>
    private void StopGuide()
    {
        path.DisablePath();
        _guideStarted = false;
    }

    private void GuidePassed()
    {
        if (!_guideStarted)
            return;

        guide.HideCursor();
        properties.UpgradeGuideShown = true;
        Unsubscribe();
        _guideStarted = false;
        // Raised last, so that handlers already find the guide stored as shown and its
        // subscriptions gone.
        OnGuidePassed?.Invoke();
    }
}
