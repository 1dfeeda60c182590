/*
 * Translates calls for banner, interstitial and rewarded ads into calls on the mediation service,
 * and its events into state, callbacks and availability reports. Initialize must run first; until
 * then loads and shows only log a warning. An accepted full-screen show goes from TryAcceptShow,
 * which stores the callback, to the service, and comes back through the handlers set up in
 * Subscribe to EndShow, which delivers the result. Both full-screen formats share the one callback
 * slot, so they exclude each other, while the banner keeps separate state.
 */
using System.Globalization;

namespace Ferrowind.Game.Services;

/// <summary>
/// The ads back-end over the mediation service: one result pending at a time, the game frozen while a full-screen ad is up, and
/// a new load after every show.
/// </summary>
public sealed class MediationPackageAdsPlugin(
    AdMediationSdk mediation,
    ServiceSettings settings,
    PackageAnalytics packageAnalytics,
    RemoteConfig remoteConfig) : PackageAdsPlugin
{
    private BannerLoadedState _bannerLoadedState = BannerLoadedState.Destroyed;
    private BannerShownState _bannerShownState = BannerShownState.Hidden;
    /// <summary>
    /// Set from the displayed event until the show ends, so it is still null between the show call
    /// and the ad appearing.
    /// </summary>
    private AdType? _showing;
    /// <summary>
    /// Remembers that the reward arrived, as the result is only delivered later, when the ad is
    /// hidden.
    /// </summary>
    private bool _isSuccessfulRewardedAdPending;
    /// <summary>
    /// Doubles as the lock for full-screen shows: while it is not null, further shows are refused.
    /// </summary>
    private Action<bool>? _adCallback;

    public event Action? OnSdkInitializationCompletedEvent;
    public event Action<bool>? OnBannerAdLoadedEvent;
    public event Action<bool>? OnInterstitialAdAvailabilityChangedEvent;
    public event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    private enum BannerLoadedState
    {
        Destroyed,
        Failed,
        Loading,
        Loaded,
    }

    private enum BannerShownState
    {
        Shown,
        Hidden,
    }

    public bool IsInitialized { get; private set; }

    public bool IsBannerAdLoaded => _bannerLoadedState == BannerLoadedState.Loaded;

    public bool IsInterstitialAdShowing => _showing == AdType.Interstitial;

    public bool IsRewardedAdShowing => _showing == AdType.Rewarded;

    /// <summary>Where ad events go, or null while they are switched off.</summary>
    private AdsAnalytics? AdEvents => remoteConfig.AdEventsEnabled ? packageAnalytics : null;

    public static void PauseGame() => (Time.Scale, Application.Audio.Paused) = (0f, true);

    public static void ResumeGame() => (Time.Scale, Application.Audio.Paused) = (1f, false);

    /// <summary>
    /// A second call returns early, since subscribing twice would handle each ad event twice.
    /// </summary>
    public void Initialize()
    {
        if (IsInitialized)
            return;

        SubscribeToBanner(mediation.Banner);
        SubscribeToInterstitial(mediation.Interstitial);
        SubscribeToRewarded(mediation.Rewarded);

        // Set before the event, because a listener may request a banner straight away and that
        // request checks this flag.
        IsInitialized = true;
        OnSdkInitializationCompletedEvent?.Invoke();
    }

    public void SetGdprConsent(bool consent)
    {
        if (CheckInitialized())
            mediation.HasUserConsent = consent;
    }

    public void InstantiateBannerAd()
    {
        if (!CheckInitialized() || IsBannerAdLoaded)
            return;

        mediation.Banner.Create(settings.BannerAdId);
        mediation.Banner.SetBackgroundColor(Color.White);
        _bannerLoadedState = BannerLoadedState.Loading;
    }

    /// <summary>
    /// Without a loaded banner this only starts a load. The loaded event then lets
    /// FerrowindAdsManagerImpl call it again, and that call shows the banner.
    /// </summary>
    public void ShowBannerAd()
    {
        if (!IsBannerAdLoaded)
        {
            InstantiateBannerAd();
            return;
        }

        mediation.Banner.Show();
        _bannerShownState = BannerShownState.Shown;
    }

    public bool IsBannerAdShown() => _bannerShownState == BannerShownState.Shown;

    public void HideBannerAd()
    {
        if (!CheckInitialized())
            return;

        mediation.Banner.Hide();
        _bannerShownState = BannerShownState.Hidden;
    }

    public void DestroyBannerAd()
    {
        if (!CheckInitialized())
            return;

        mediation.Banner.Destroy();
        (_bannerLoadedState, _bannerShownState) = (BannerLoadedState.Destroyed, BannerShownState.Hidden);
    }

    public bool IsInterstitialAdLoaded(string placement) =>
        IsInitialized && mediation.Interstitial.IsReady(settings.InterstitialAdId);

    public void LoadInterstitialAd()
    {
        if (CheckInitialized())
            mediation.Interstitial.Load(settings.InterstitialAdId);
    }

    public void ShowInterstitialAd(string placement, Action<bool> callback)
    {
        if (!TryAcceptShow(IsInterstitialAdLoaded(placement), callback))
            return;

        AdEvents?.InterstitialAdToBeDisplayed();
        mediation.Interstitial.Show(settings.InterstitialAdId);
    }

    public bool IsRewardedAdLoaded(string placement) => IsInitialized && mediation.Rewarded.IsReady(settings.RewardedAdId);

    public void LoadRewardedAd()
    {
        if (CheckInitialized())
            mediation.Rewarded.Load(settings.RewardedAdId);
    }

    public void ShowRewardedAd(string placement, Action<bool> callback)
    {
        if (!TryAcceptShow(IsRewardedAdLoaded(placement), callback))
            return;

        // Reset only for an accepted show, so a reward from an earlier ad cannot count for this
        // one and a refused call cannot wipe the reward of the ad on screen.
        _isSuccessfulRewardedAdPending = false;
        AdEvents?.RewardedAdToBeDisplayed();
        mediation.Rewarded.Show(settings.RewardedAdId, placement);
    }

    private static void Warn(AdError error) => Log.Warning($"{error.Code}: {error.Message}");

    private static EventParameters DetailsOf(AdError error) => new()
    {
        ["Code"] = error.Code.ToString(),
        ["Message"] = error.Message,
        ["Ad Load Failure Info"] = error.AdLoadFailureInfo,
        ["Mediated Network Error Code"] = error.MediatedNetworkErrorCode.ToString(CultureInfo.InvariantCulture),
        ["Mediated Network Error Message"] = error.MediatedNetworkErrorMessage,
    };

    private bool CheckInitialized()
    {
        if (!IsInitialized)
            Log.Warning("The ad mediation has not been initialised yet.");

        return IsInitialized;
    }

    /// <summary>
    /// Returns true only when the caller may show the ad. Before initialisation it refuses without
    /// calling back; an ad that is not ready, or another show in progress, gets false at once. If a
    /// second show arrives while the first is up, the second callback hears false and the first
    /// stays stored.
    /// </summary>
    private bool TryAcceptShow(bool ready, Action<bool> callback)
    {
        if (!CheckInitialized())
            return false;

        if (!ready || _adCallback is not null)
        {
            callback(false);
            return false;
        }

        _adCallback = callback;
        return true;
    }

    /// <summary>
    /// Unfreezes the game before the callback, so the caller's code runs with time moving. The slot
    /// is emptied only afterwards, so a show requested inside the callback is refused with false.
    /// </summary>
    private void EndShow(bool result)
    {
        _showing = null;
        ResumeGame();

        // A caller that throws must not keep the slot, or no ad could be shown again.
        Guarded.Call(() => _adCallback?.Invoke(result));
        _adCallback = null;
    }

    private void SubscribeToBanner(BannerAds banner)
    {
        banner.OnLoaded += () =>
        {
            // Must precede the event: its listener may call ShowBannerAd, which would start
            // another load if the state were not yet Loaded.
            _bannerLoadedState = BannerLoadedState.Loaded;
            OnBannerAdLoadedEvent?.Invoke(true);
        };
        banner.OnLoadFailed += error =>
        {
            (_bannerLoadedState, _bannerShownState) = (BannerLoadedState.Failed, BannerShownState.Hidden);
            OnBannerAdLoadedEvent?.Invoke(false);
            Warn(error);
        };
    }

    private void SubscribeToInterstitial(FullScreenAds ads)
    {
        Subscribe(ads, AdType.Interstitial, ready => OnInterstitialAdAvailabilityChangedEvent?.Invoke(ready), LoadInterstitialAd);
        ads.OnDisplayed += () => AdEvents?.InterstitialAdDisplayed();
        ads.OnDisplayFailed += error => AdEvents?.InterstitialAdDisplayFailed(DetailsOf(error));
    }

    private void SubscribeToRewarded(FullScreenAds ads)
    {
        Subscribe(ads, AdType.Rewarded, ready => OnRewardedAdAvailabilityChangedEvent?.Invoke(ready), LoadRewardedAd);
        ads.OnDisplayed += () => AdEvents?.RewardedAdDisplayed();
        ads.OnDisplayFailed += error => AdEvents?.RewardedAdDisplayFailed(DetailsOf(error));
        ads.OnRewardReceived += () => _isSuccessfulRewardedAdPending = true;
    }

    private void Subscribe(FullScreenAds ads, AdType type, Action<bool> reportAvailability, Action loadNext)
    {
        ads.OnLoaded += () => reportAvailability(true);
        ads.OnLoadFailed += error =>
        {
            Warn(error);
            reportAvailability(false);
        };
        ads.OnDisplayed += () =>
        {
            _showing = type;
            PauseGame();
        };
        // A failed display has to end the show too, or the slot would stay taken and later shows
        // would be refused.
        ads.OnDisplayFailed += error =>
        {
            EndShow(false);
            Warn(error);
            loadNext();
        };
        ads.OnHidden += () =>
        {
            // Closing an interstitial counts as success in itself. A rewarded ad needs the reward
            // event before it is hidden: closed early without one, it gives false.
            EndShow(type == AdType.Interstitial || _isSuccessfulRewardedAdPending);
            loadNext();
        };
    }
}
