/*
 * Passes the game's ad calls to the back-end after checking whether ads apply, and relays the
 * back-end's events to the game. Interstitials and the creating, showing and hiding of the banner
 * are gated by both no-ads ownership and the remote switch, rewarded ads by the switch alone.
 * Initialize hooks up the handlers and Dispose must undo it. A banner is requested by ShowBanner,
 * reported to OnBannerLoaded and shown once the splash is done. Rewarded shows end in
 * ActionAfterReward, which decides whether the caller's action runs.
 */
namespace Ferrowind.Game.Services;

/// <summary>Adds to the back-end the two gates (no-ads owned, ads switched off), the banner's timing and the placements.</summary>
public sealed class FerrowindAdsManagerImpl(
    PackageAds packageAds,
    IAPNoAds iapNoAds,
    GameProperties gameProperties,
    RemoteConfig remoteConfig,
    BannerBackgroundProperties bannerBackgroundProperties,
    Splash splash,
    IAPStatus iapStatus,
    AdMediationSdk mediation) : FerrowindAdsManager, ScreenAds, IInitializable, IDisposable
{
    // The packages' widgets ask RewardIsLoaded instead of being told.
    public event Action? OnRewardLoaded
    {
        add { }
        remove { }
    }

    public Action? OnSdkInitializationCompletedEvent { get; set; }

    public Action<bool>? OnInterstitialAdAvailabilityChangedEvent { get; set; }

    public Action<bool>? OnRewardedAdAvailabilityChangedEvent { get; set; }

    public Action<bool>? OnBannerAdLoadedEvent { get; set; }

    public Action<bool>? OnRewardedShownEvent { get; set; }

    public Action<bool>? OnInterstitialShownEvent { get; set; }

    /// <summary>
    /// Owners of no-ads count as having a banner of height 0; the background properties turn the
    /// height into the space to keep free.
    /// </summary>
    public float BannerHeight => bannerBackgroundProperties.Height(iapNoAds.Bought ? 0f : mediation.Banner.AdaptiveHeight);

    public void Initialize()
    {
        packageAds.OnSdkInitializationCompletedEvent += OnBackEndInitialized;
        packageAds.OnBannerAdLoadedEvent += OnBannerLoaded;
        packageAds.OnInterstitialAdAvailabilityChangedEvent += OnInterstitialAvailability;
        packageAds.OnRewardedAdAvailabilityChangedEvent += OnRewardedAvailability;
        iapNoAds.OnNoAdsBought += packageAds.DestroyBannerAd;
        iapStatus.OnAvailabilityChanged += OnStoreAvailability;

        // The back-end raises its completion event once, so if that happened before the
        // subscription the handler is run by hand.
        if (packageAds.IsInitialized)
            OnBackEndInitialized();
    }

    public void Dispose()
    {
        packageAds.OnSdkInitializationCompletedEvent -= OnBackEndInitialized;
        packageAds.OnBannerAdLoadedEvent -= OnBannerLoaded;
        packageAds.OnInterstitialAdAvailabilityChangedEvent -= OnInterstitialAvailability;
        packageAds.OnRewardedAdAvailabilityChangedEvent -= OnRewardedAvailability;
        iapNoAds.OnNoAdsBought -= packageAds.DestroyBannerAd;
        iapStatus.OnAvailabilityChanged -= OnStoreAvailability;
    }

    /// <summary>Whether banner and interstitials are left out.</summary>
    public bool ShouldSkip() => iapNoAds.Bought || remoteConfig.AdsDisabled;

    public void ShowBanner() => UnlessSkipped(packageAds.InstantiateBannerAd);

    public void DisplayBanner() => UnlessSkipped(packageAds.ShowBannerAd);

    public void HideBanner() => UnlessSkipped(packageAds.HideBannerAd);

    public bool IsBannerAdShown() => packageAds.IsBannerAdShown();

    public void LoadInterstitial() => UnlessSkipped(packageAds.LoadInterstitialAd);

    public bool InterstitialIsLoaded() => !ShouldSkip() && packageAds.IsInterstitialAdLoaded(AdsPlacement.None);

    /// <summary>
    /// A skipped show still answers with false at once, so a caller waiting for the callback can go
    /// on; OnInterstitialShownEvent is not raised then.
    /// </summary>
    public void ShowInterstitial(Action<bool>? action)
    {
        if (ShouldSkip())
        {
            action?.Invoke(false);
            return;
        }

        packageAds.ShowInterstitialAd(AdsPlacement.None, success =>
        {
            OnInterstitialShownEvent?.Invoke(success);
            action?.Invoke(success);
        });
    }

    public bool RewardedIsLoaded() => RewardIsLoaded(AdsPlacement.None);

    /// <summary>
    /// Ownership of no-ads is not checked, so its owners can still watch rewarded ads.
    /// </summary>
    public bool RewardIsLoaded(string placement) => !remoteConfig.AdsDisabled && packageAds.IsRewardedAdLoaded(placement);

    public void ShowRewarded(Action action) => ActionAfterReward(AdsPlacement.None, action);

    public void ShowRewardedForTripleGems(Action action) => ActionAfterReward(AdsPlacement.TripleGems, action);

    public void ShowRewardedForBladeUpgrade(Action action) => ActionAfterReward(AdsPlacement.BladeUpgrade, action);

    public void ShowRewardedForCarUpgrade(Action action) => ActionAfterReward(AdsPlacement.CarUpgrade, action);

    public void ShowRewardedForTrolleyUpgrade(Action action) => ActionAfterReward(AdsPlacement.TrolleyUpgrade, action);

    public void ShowRewardedForNextStage(Action action) => ActionAfterReward(AdsPlacement.NextStage, action);

    public void ShowRewardedForSellBooster(string minutes, Action action) =>
        ActionAfterReward(AdsPlacement.SellBooster + minutes, action);

    public void ShowRewardedForBoosters(Action action, BoosterType boosterType, bool isContinue) =>
        ActionAfterReward(AdsPlacement.ForBooster(boosterType, isContinue), action);

    public void ShowRewardedForSavePart(Action action) => ActionAfterReward(AdsPlacement.SavePart, action);

    /// <summary>
    /// With ads switched off the action runs at once and OnRewardedShownEvent stays silent.
    /// Otherwise the event carries the result first, and a failed or refused ad shows up only
    /// there, since the action is simply not called.
    /// </summary>
    public void ActionAfterReward(string placement, Action action)
    {
        if (remoteConfig.AdsDisabled)
        {
            action();
            return;
        }

        packageAds.ShowRewardedAd(placement, success =>
        {
            OnRewardedShownEvent?.Invoke(success);
            if (success)
                action();
        });
    }

    private void UnlessSkipped(Action operation)
    {
        if (!ShouldSkip())
            operation();
    }

    /// <summary>
    /// While FirstUnloadHappened is false no banner is requested here, and a later ShowBanner call
    /// has to do it.
    /// </summary>
    private void OnBackEndInitialized()
    {
        if (gameProperties.FirstUnloadHappened)
            ShowBanner();
    }

    /// <summary>
    /// Checks the gates again because no-ads may have been bought or ads switched off while the
    /// banner was loading.
    /// </summary>
    private void OnBannerLoaded(bool loaded)
    {
        if (ShouldSkip())
            return;

        OnBannerAdLoadedEvent?.Invoke(loaded);
        if (!loaded)
            return;

        // During the splash the banner waits for OnLoadingFinished, and goes through DisplayBanner
        // so that the gates are checked once more at that moment.
        if (splash.Loaded)
            packageAds.ShowBannerAd();
        else
            splash.OnLoadingFinished += DisplayBanner;
    }

    private void OnInterstitialAvailability(bool available) => Forward(OnInterstitialAdAvailabilityChangedEvent, available);

    private void OnRewardedAvailability(bool available) => Forward(OnRewardedAdAvailabilityChangedEvent, available);

    /// <summary>
    /// Looks only at the remote switch, so interstitial availability is still reported to owners of
    /// no-ads.
    /// </summary>
    private void Forward(Action<bool>? subscribers, bool available)
    {
        if (!remoteConfig.AdsDisabled)
            subscribers?.Invoke(available);
    }

    private void OnStoreAvailability(bool available)
    {
        // At start-up the store is ready before the back-end, which has no banner to destroy yet.
        if (available && iapNoAds.Bought && packageAds.IsInitialized)
            packageAds.DestroyBannerAd();
    }
}
