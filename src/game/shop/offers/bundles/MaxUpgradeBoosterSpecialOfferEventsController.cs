/*
 * Sells the bundle that carries the permanent maximum upgrade, and proposes it when the max
 * upgrade booster reports its deactivation. A purchase lands in HandOut, which grants the bundle
 * at once and leaves the upgrade as a debt in _isUpgradeOwed. The routine settles the debt after
 * the view has closed; a pause of the app or Unsubscribe settles it earlier if it comes first.
 */
namespace Ferrowind.Game.Shop;

public interface MaxUpgradeBoosterSpecialOfferEventsController
{
    /// <summary>Asks for the offer of the permanent maximum upgrade.</summary>
    void Show();
}

public sealed class MaxUpgradeBoosterSpecialOfferEventsControllerImpl(
    MaxUpgradeBoosterSpecialOfferReferenceHolder holder,
    MaxUpgradeBoosterSpecialOfferScreen view,
    MaxUpgradeBoosterSpecialOfferSettings settings,
    OfferCheckout checkout,
    MaxUpgradeBoosterController maxUpgrade,
    WaitingView waitingView,
    ILocalizedGame texts,
    AudioHandler audio) : OfferEventsController(holder.Offer, audio), MaxUpgradeBoosterSpecialOfferEventsController, IPausable
{
    /// <summary>From the view's closing to the upgrade, so that the player sees it happen.</summary>
    private const float RevealSeconds = 0.5f;

    /// <summary>
    /// True from the purchase until the upgrade is applied; whichever caller of ApplyOwedUpgrade
    /// comes first clears it.
    /// </summary>
    private bool _isUpgradeOwed;

    public void Show() => checkout.Propose(view);

    public void OnAppPause(bool paused)
    {
        if (paused)
            ApplyOwedUpgrade();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        maxUpgrade.OnBoosterDeactivated += Show;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        maxUpgrade.OnBoosterDeactivated -= Show;
        // The routine may still be waiting here, and the bought upgrade must not depend on its
        // reaching the end.
        ApplyOwedUpgrade();
    }

    protected override void CloseClicked() => view.Hide();

    protected override void GetButtonClicked() => checkout.Buy(
        IAPProduct.SpecialOfferMaxUpgradePermanent,
        IAPProduct.SpecialOfferMaxUpgrade,
        texts.CarUpgrade,
        holder.Offer.GetButton,
        HandOut);

    private void HandOut()
    {
        _isUpgradeOwed = true;
        holder.Offer.CloseButton.Interactable = false;
        checkout.GrantBundle(holder.Treasure, settings);
        waitingView.StartRoutine(ApplyMaxUpgradeBooster());
    }

    private Routine ApplyMaxUpgradeBooster()
    {
        yield return Wait.Seconds(CelebrationSeconds);
        view.Hide();

        yield return Wait.Seconds(RevealSeconds);
        ApplyOwedUpgrade();
        holder.Offer.CloseButton.Interactable = true;
    }

    private void ApplyOwedUpgrade()
    {
        if (!_isUpgradeOwed)
            return;

        // Cleared first, so that a routine that resumes after a pause does not boost a second
        // time.
        _isUpgradeOwed = false;
        maxUpgrade.BoostForever();
    }
}
