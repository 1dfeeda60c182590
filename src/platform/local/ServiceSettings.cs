namespace Ferrowind.Platform.Local;

/// <summary>The player's optional settings of the outside services. Not a record, so that no key is ever printed.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>Where to ask whether consent applies. Without it the answer is <see cref="ConsentApplies"/>.</summary>
    public string ConsentEndpoint { get; init; } = "";

    public bool ConsentApplies { get; init; }

    public bool Offline { get; init; }

    public bool DevelopmentBuild { get; init; }

    public string PrivacyPage { get; init; } = "";

    /// <summary>The address to which the app's package identifier is appended.</summary>
    public string StorePage { get; init; } = "";

    public string ProductAnalyticsKey { get; init; } = "";

    public string AttributionDeveloperKey { get; init; } = "";

    public string StoreAppId { get; init; } = "";

    public string MediationSdkKey { get; init; } = "";

    public string InterstitialAdId { get; init; } = "";

    public string BannerAdId { get; init; } = "";

    public string RewardedAdId { get; init; } = "";
}
