/*
 * Opens and closes the all-boosters offer and answers its buttons. Show has the checkout propose
 * the view, either on request or after the purchase of another product. Both the close button and
 * a successful purchase end in Close, but only the button raises OnHideScreen.
 */
namespace Ferrowind.Game.Shop;

/// <summary>Sells the all-boosters offer, and brings it up after every other purchase.</summary>
public interface AllBoostersSpecialOfferEventsController
{
    /// <summary>Raised when the player closes the offer without buying, before its view hides.</summary>
    event Action? OnHideScreen;

    void Show();
}

public sealed class AllBoostersSpecialOfferEventsControllerImpl(
    AllBoostersSpecialOfferReferenceHolder holder,
    AllBoostersSpecialOfferScreen view,
    OfferCheckout checkout,
    IAP iap,
    GameProperties properties,
    AudioHandler audio) : OfferEventsController(holder.Offer, audio), AllBoostersSpecialOfferEventsController, IInitializable
{
    /// <summary>
    /// Set when the view is asked for, not when it appears, so a purchase made while the request is
    /// queued does not ask again.
    /// </summary>
    private bool _isShown;

    public event Action? OnHideScreen;

    public void Show()
    {
        _isShown = true;
        checkout.Propose(view);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        // An owner has nothing left to be offered; removing the absent handler later does no harm.
        if (!AllBoostersOffer.IsOwned(iap))
            iap.OnProductPurchased += OnProductPurchased;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        iap.OnProductPurchased -= OnProductPurchased;
    }

    protected override void CloseClicked()
    {
        OnHideScreen?.Invoke();
        Close();
    }

    protected override void GetButtonClicked() => checkout.BuyAllBoosters(holder.Offer.GetButton, Close);

    private void Close()
    {
        _isShown = false;
        view.Hide();
    }

    private void OnProductPurchased(IAPProduct product)
    {
        // The offer's own purchase and those made at level index 0 do not bring it up.
        if (product != AllBoostersOffer.Product && properties.LevelIndex != 0 && !_isShown)
            Show();
    }
}
