/*
 * Runs an endless routine for rewarded ads and, unless no-ads is known to be owned, one for
 * interstitials, each loading an ad when none is ready. Load results arrive through the ads
 * manager's availability events, which set LoadPending, and network changes set NetworkCameBack;
 * the routines wait on both flags. SingletonInitialize starts the routines, and Dispose cancels
 * them and detaches the handlers.
 */
namespace Ferrowind.Game.Services;

/// <summary>Keeps one interstitial and one rewarded ad loaded.</summary>
public sealed class MediationAdsLoader(
    AdMediationSdk mediation,
    ServiceSettings settings,
    SingletonRoutine singletonRoutine,
    FerrowindAdsManager adsManager,
    NetworkStatus networkStatus,
    IAPStatus iapStatus,
    IAPNoAds iapNoAds) : ISingletonPostInitializable, IDisposable
{
    private readonly FormatLoader _interstitial = new(mediation.Interstitial, settings.InterstitialAdId);
    private readonly FormatLoader _rewarded = new(mediation.Rewarded, settings.RewardedAdId);
    private Routine? _interstitialRoutine;
    private Routine? _rewardedRoutine;

    public void SingletonInitialize()
    {
        networkStatus.OnAvailabilityChanged += OnNetworkChanged;
        iapStatus.OnAvailabilityChanged += OnStoreAvailability;
        adsManager.OnInterstitialAdAvailabilityChangedEvent += _interstitial.OnAvailabilityChanged;
        adsManager.OnRewardedAdAvailabilityChangedEvent += _rewarded.OnAvailabilityChanged;

        // When the store already confirms no-ads, no interstitial routine is started; if that is
        // learnt later, OnStoreAvailability cancels it.
        if (!(iapStatus.Available && iapNoAds.Bought))
            _interstitialRoutine = singletonRoutine.SendRoutine(_interstitial.KeepLoaded());

        _rewardedRoutine = singletonRoutine.SendRoutine(_rewarded.KeepLoaded());
        // Makes the first rewarded check run at once, where the interstitial routine may wait up
        // to 25 seconds for its first.
        _rewarded.LoadPending = true;
    }

    public void Dispose()
    {
        singletonRoutine.CancelRoutine(_interstitialRoutine);
        singletonRoutine.CancelRoutine(_rewardedRoutine);

        networkStatus.OnAvailabilityChanged -= OnNetworkChanged;
        iapStatus.OnAvailabilityChanged -= OnStoreAvailability;
        adsManager.OnInterstitialAdAvailabilityChangedEvent -= _interstitial.OnAvailabilityChanged;
        adsManager.OnRewardedAdAvailabilityChangedEvent -= _rewarded.OnAvailabilityChanged;
    }

    private void OnNetworkChanged(bool available) => _interstitial.NetworkCameBack = _rewarded.NetworkCameBack = available;

    private void OnStoreAvailability(bool available)
    {
        if (available && iapNoAds.Bought)
            singletonRoutine.CancelRoutine(_interstitialRoutine);
    }

    private sealed class FormatLoader(FullScreenAds ads, string adUnit)
    {
        /// <summary>
        /// Longest wait between checks when no failure is reported, so a missing ad is noticed even
        /// without an event.
        /// </summary>
        private const float CheckSeconds = 25f;

        public bool LoadPending { get; set; }

        public bool NetworkCameBack { get; set; }

        public void OnAvailabilityChanged(bool available) => LoadPending = !available;

        public Routine KeepLoaded()
        {
            while (true)
            {
                yield return new WaitUntilForSeconds(CheckSeconds, () => LoadPending);

                for (var attempt = 0; !ads.IsReady(adUnit); attempt++)
                {
                    // Cleared before the load, so only a network return during the coming wait
                    // cuts it short.
                    NetworkCameBack = false;
                    ads.Load(adUnit);

                    var wait = new WaitUntilForSeconds(BackOff.Seconds(attempt), () => !LoadPending, () => NetworkCameBack);
                    yield return wait;

                    // Only waits that run out lengthen the back-off. After any other ending the
                    // loop's increment makes the next attempt 1, whatever the count was before.
                    if (wait.ExhaustionReason != ExhaustionReason.Time)
                        attempt = 0;
                }

                // While ads are switched off no availability is reported, and the loop would otherwise spin every frame.
                LoadPending = false;
            }
        }
    }
}
