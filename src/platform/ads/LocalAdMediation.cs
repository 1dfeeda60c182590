/*
 * Provides local interstitial, rewarded and banner ads and gathers their paid impressions into one
 * OnRevenuePaid event. Each format receives a callback that leads to Pay with its own type and
 * nominal revenue, and calls it when an impression is due.
 */
namespace Ferrowind.Platform.Ads;

/// <summary>Always fills, with stand-ins whose nominal revenue nobody pays.</summary>
internal sealed class LocalAdMediation : AdMediationSdk
{
    private readonly ServiceHost _host;

    public LocalAdMediation(ServiceHost host)
    {
        _host = host;

        // Both full-screen formats share this card, which is created only when the first of them
        // plays.
        var card = new Lazy<AdCardView>(() => ServiceHost.CreateView<AdCardView>(AdCardView.ResourcePath));
        Interstitial = new LocalFullScreenAds(host, card, rewarded: false, (unit, at) => Pay(AdType.Interstitial, 0.008, unit, at));
        Rewarded = new LocalFullScreenAds(host, card, rewarded: true, (unit, at) => Pay(AdType.Rewarded, 0.015, unit, at));
        Banner = new LocalBannerAds(host, unit => Pay(AdType.Banner, 0.0012, unit, ""));
    }

    public event Action? OnInitialized;
    public event Action<AdInfo>? OnRevenuePaid;

    public string PlatformName => "Local";

    public string MediationKind => "local_mediation";

    /// <summary>The code for an unknown region.</summary>
    public string CountryCode => "ZZ";

    public BannerAds Banner { get; }

    public FullScreenAds Interstitial { get; }

    public FullScreenAds Rewarded { get; }

    public bool VerboseLogging { get; set; }

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; }

    public bool IsAgeRestrictedUser { get; set; }

    /// <summary>
    /// The outage is checked when the reply runs, not when Initialize is called. During an outage
    /// no event is raised, so a caller that waits for OnInitialized hears nothing.
    /// </summary>
    public void Initialize(string sdkKey) => _host.Later(() =>
    {
        if (!_host.IsDown(Outages.AdStartUp))
            OnInitialized?.Invoke();
    });

    private void Pay(AdType type, double revenue, string adUnit, string placement)
    {
        // Rewarded becomes REWARDED, whatever the device's culture.
        var format = type.ToString().ToUpperInvariant();
        OnRevenuePaid?.Invoke(new AdInfo(type, revenue, "Stand-in", adUnit, format, placement, "local", "stand-in", "estimated"));
    }
}
