namespace Ferrowind.Game.Services;

/// <summary>
/// The ads back-end. Until it is initialised a show does nothing, not even call back. Afterwards every show calls back exactly
/// once: with false at once when it is refused, otherwise when the ad ends.
/// </summary>
public interface PackageAds
{
    event Action? OnSdkInitializationCompletedEvent;
    event Action<bool>? OnBannerAdLoadedEvent;
    event Action<bool>? OnInterstitialAdAvailabilityChangedEvent;
    event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    bool IsInitialized { get; }

    void InstantiateBannerAd();
    void ShowBannerAd();
    bool IsBannerAdShown();
    void HideBannerAd();
    void DestroyBannerAd();
    bool IsInterstitialAdLoaded(string placement);
    void LoadInterstitialAd();
    void ShowInterstitialAd(string placement, Action<bool> callback);
    bool IsRewardedAdLoaded(string placement);
    void ShowRewardedAd(string placement, Action<bool> callback);
}

public interface PackageAdsPlugin : PackageAds;
