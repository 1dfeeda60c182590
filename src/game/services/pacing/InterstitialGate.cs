/*
 * Initialize follows the store's purchase interactions and then lets the derived class subscribe
 * to its own events; Dispose undoes both. In between, a flag is true while an interaction is open,
 * and IsPausedBase joins it with the no-ads entitlement and the state of the ad load.
 */
namespace Ferrowind.Game.Services;

/// <summary>What the scene's side of both pacings shares: no break starts during a purchase, or with no ad to show.</summary>
public abstract class InterstitialGate(FerrowindAdsManager adsManager, IAP iap, IAPNoAds iapNoAds) : IInitializable, IDisposable
{
    private bool _iapInteractionInProgress;

    protected FerrowindAdsManager AdsManager => adsManager;

    /// <summary>
    /// The load state is read last, so the ad manager is not asked during a purchase or after
    /// no-ads was bought.
    /// </summary>
    protected bool IsPausedBase => _iapInteractionInProgress || iapNoAds.Bought || !AdsManager.InterstitialIsLoaded();

    public void Initialize()
    {
        iap.OnInteractionStarted += OnInteractionStarted;
        iap.OnInteractionEnded += OnInteractionEnded;
        Subscribe();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        iap.OnInteractionStarted -= OnInteractionStarted;
        iap.OnInteractionEnded -= OnInteractionEnded;
        Unsubscribe();
    }

    /// <summary>
    /// Each handler added here must be removed in Unsubscribe as the same method; a fresh lambda
    /// would not match.
    /// </summary>
    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    private void OnInteractionStarted() => _iapInteractionInProgress = true;

    private void OnInteractionEnded() => _iapInteractionInProgress = false;
}
