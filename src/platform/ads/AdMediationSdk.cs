namespace Ferrowind.Platform.Ads;

public interface AdMediationSdk
{
    event Action? OnInitialized;

    /// <summary>An impression of any format has been paid for.</summary>
    event Action<AdInfo>? OnRevenuePaid;

    string PlatformName { get; }

    string MediationKind { get; }

    string CountryCode { get; }

    BannerAds Banner { get; }

    FullScreenAds Interstitial { get; }

    FullScreenAds Rewarded { get; }

    bool VerboseLogging { get; set; }

    bool HasUserConsent { get; set; }

    bool DoNotSell { get; set; }

    bool IsAgeRestrictedUser { get; set; }

    void Initialize(string sdkKey);
}

public interface BannerAds
{
    event Action? OnLoaded;
    event Action<AdError>? OnLoadFailed;

    /// <summary>The banner's height across the whole screen, in density-independent units.</summary>
    float AdaptiveHeight { get; }

    /// <summary>Creates the banner at the bottom centre, hidden, and loads it.</summary>
    void Create(string adUnit);

    void SetBackgroundColor(Color color);
    void Show();
    void Hide();
    void Destroy();
}

/// <summary>One full-screen format. A show ends either with a display failure or with the ad being hidden.</summary>
public interface FullScreenAds
{
    event Action? OnLoaded;
    event Action<AdError>? OnLoadFailed;
    event Action? OnDisplayed;
    event Action<AdError>? OnDisplayFailed;
    event Action? OnRewardReceived;
    event Action? OnHidden;

    bool IsReady(string adUnit);
    void Load(string adUnit);
    void Show(string adUnit, string placement = "");
}
