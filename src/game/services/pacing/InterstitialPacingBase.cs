/*
 * Drives a pacing with one routine that calls OnSecond about once a second. SingletonInitialize
 * starts it and connects the ad and purchase events, which reach the derived class through its
 * hooks. Stop cancels only the routine; the handlers stay connected until Dispose. Derived classes
 * decide in OnSecond what a second counts for, by way of IsPlaying.
 */
namespace Ferrowind.Game.Services;

/// <summary>What the two pacings share: a tick per second of game time, until the player pays to be left alone.</summary>
public abstract class InterstitialPacingBase(
    SingletonRoutine singletonRoutine,
    GameProperties gameProperties,
    GdprUi gdprUi,
    FerrowindAdsManager adsManager,
    IAP iap,
    IAPStatus iapStatus,
    IAPNoAds iapNoAds) : ISingletonPostInitializable, ISingletonPausable, IDisposable
{
    /// <summary>
    /// Stays null when the no-ads entitlement was known at the start.
    /// </summary>
    private Routine? _ticks;
    private bool _paused;

    /// <summary>Whether the configuration has chosen this pacing.</summary>
    protected abstract bool IsChosen { get; }

    protected bool FirstUnloadHappened => gameProperties.FirstUnloadHappened;

    /// <summary>Whether this second counts as play.</summary>
    protected bool IsPlaying => !_paused && FirstUnloadHappened && !gdprUi.IsPopUpShown;

    public virtual void SingletonInitialize()
    {
        // Ownership is trusted only once the store is available. Until then the ticks run, and
        // OnStoreAvailability stops them later if no-ads turns out to be owned.
        if (iapStatus.Available && iapNoAds.Bought)
            return;

        iapStatus.OnAvailabilityChanged += OnStoreAvailability;
        _ticks = singletonRoutine.SendRoutine(TickEverySecond());
        adsManager.OnInterstitialShownEvent += OnInterstitialShown;
        adsManager.OnRewardedShownEvent += OnRewardedShown;
        iap.OnProductPurchased += OnProductPurchased;
    }

    /// <summary>
    /// The ticks go on during a pause, but IsPlaying turns false.
    /// </summary>
    public void OnAppPause(bool paused) => _paused = paused;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Stop();

        // Removing a handler that was never added does nothing, so this also works after an early
        // return from SingletonInitialize.
        iapStatus.OnAvailabilityChanged -= OnStoreAvailability;
        adsManager.OnInterstitialShownEvent -= OnInterstitialShown;
        adsManager.OnRewardedShownEvent -= OnRewardedShown;
        iap.OnProductPurchased -= OnProductPurchased;
    }

    protected abstract void OnSecond();

    /// <summary>
    /// Called for failed ads as well, with success false.
    /// </summary>
    protected abstract void OnInterstitialShown(bool success);

    protected abstract void OnRewardedShown(bool success);

    protected abstract void OnOrdinaryPurchase();

    protected virtual void Stop() => singletonRoutine.CancelRoutine(_ticks);

    // Three more than grant the no-ads entitlement: those stop the pacing for this run only.
    private static bool StopsPacing(IAPProduct iapProduct) => iapProduct switch
    {
        _ when !Enum.IsDefined(iapProduct) => throw new ArgumentOutOfRangeException(nameof(iapProduct), iapProduct, null),
        IAPProduct.BoosterMaxUpgrade or IAPProduct.HalloweenSpecialOffer or IAPProduct.HalloweenBody => true,
        _ => IAPNoAdsImpl.IsNoAdsProduct(iapProduct),
    };

    private Routine TickEverySecond()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            // Read after each wait, so a configuration that arrives late still counts. Once this
            // pacing is not chosen its routine ends, and nothing here starts it again.
            if (!IsChosen)
                yield break;

            OnSecond();
        }
    }

    private void OnStoreAvailability(bool available)
    {
        if (available && iapNoAds.Bought)
            Stop();
    }

    private void OnProductPurchased(IAPProduct product)
    {
        // NoAds and the three products above stop the ticks; another product, such as a gems pack,
        // only restarts the count.
        if (StopsPacing(product))
            Stop();
        else
            OnOrdinaryPurchase();
    }
}
