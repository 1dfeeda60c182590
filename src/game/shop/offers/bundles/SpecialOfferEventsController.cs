/*
 * Proposes its view to the checkout as soon as it is initialised. When the purchase is confirmed,
 * HandOut grants the bundle, and a routine then upgrades the vehicle and closes the view after the
 * celebration.
 */
namespace Ferrowind.Game.Shop;

/// <summary>Offers coins, gems, a body and the best wheels, once with every load of the scene.</summary>
public interface SpecialOfferEventsController;

public sealed class SpecialOfferEventsControllerImpl(
    SpecialOfferReferenceHolder holder,
    SpecialOfferScreen view,
    SpecialOfferSettings settings,
    OfferCheckout checkout,
    CarUpgrader upgrader,
    WaitingView waitingView,
    ILocalizedGame texts,
    AudioHandler audio) : OfferEventsController(holder.Offer, audio), SpecialOfferEventsController
{
    public override void Initialize()
    {
        base.Initialize();
        checkout.Propose(view);
    }

    protected override void CloseClicked() => view.Hide();

    protected override void GetButtonClicked() => checkout.Buy(
        IAPProduct.SpecialOfferPermanent, IAPProduct.SpecialOffer, texts.SpechialOffer, holder.Offer.GetButton, HandOut);

    private void HandOut()
    {
        checkout.GrantBundle(holder.Treasure, settings);
        waitingView.StartRoutine(UpgradeVehicle());
    }

    private Routine UpgradeVehicle()
    {
        // Comes before the wait, so that a routine cut off during the celebration has already
        // given the vehicle its upgrade.
        upgrader.SetSpecialOfferVehicle();
        yield return Wait.Seconds(CelebrationSeconds);
        view.Hide();
    }
}
