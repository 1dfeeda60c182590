namespace Ferrowind.Game.Services;

/// <summary>
/// The game's single entry to advertising. The action of a rewarded show runs only after a completed ad, or at once while ads
/// are switched off remotely.
/// </summary>
public interface FerrowindAdsManager
{
    Action? OnSdkInitializationCompletedEvent { get; set; }
    Action<bool>? OnInterstitialAdAvailabilityChangedEvent { get; set; }
    Action<bool>? OnRewardedAdAvailabilityChangedEvent { get; set; }
    Action<bool>? OnBannerAdLoadedEvent { get; set; }
    Action<bool>? OnRewardedShownEvent { get; set; }
    Action<bool>? OnInterstitialShownEvent { get; set; }

    /// <summary>The pixels that screens keep free above the bottom edge.</summary>
    float BannerHeight { get; }

    /// <summary>Creates and loads the banner, which shows itself once it has loaded.</summary>
    void ShowBanner();

    void DisplayBanner();
    void HideBanner();
    void LoadInterstitial();
    void ShowInterstitial(Action<bool>? action);
    void ShowRewardedForTripleGems(Action action);
    void ShowRewardedForBladeUpgrade(Action action);
    void ShowRewardedForCarUpgrade(Action action);
    void ShowRewardedForTrolleyUpgrade(Action action);
    void ShowRewardedForNextStage(Action action);
    void ShowRewardedForSellBooster(string minutes, Action action);
    void ShowRewardedForBoosters(Action action, BoosterType boosterType, bool isContinue);
    void ShowRewardedForSavePart(Action action);
    bool IsBannerAdShown();
    bool InterstitialIsLoaded();
    bool RewardedIsLoaded();
}
