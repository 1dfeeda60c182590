/*
 * Filters the timer's requests for the scene and passes on those that come while no pause holds.
 * It also delays the timer at the first unload. The base class connects and disconnects the
 * handlers.
 */
namespace Ferrowind.Game.Services;

public sealed class GameInterstitialPacing(
    InterstitialPacing pacing,
    CollectableHandler collectableHandler,
    FerrowindAdsManager adsManager,
    RemoteConfig remoteConfig,
    IAP iap,
    IAPNoAds iapNoAds,
    ScreensProxy screensProxy,
    IslandState islandState) : InterstitialGate(adsManager, iap, iapNoAds), GameInterstitial
{
    public event Action<int>? OnInterstitialToBeShown;

    /// <summary>
    /// Being on the island or having a screen open pauses ads only with SmartAds on; the other
    /// conditions hold regardless.
    /// </summary>
    public bool IsPaused =>
        (remoteConfig.SmartAds && (islandState.OnIsland || screensProxy.IsScreenShown))
        || IsPausedBase
        || remoteConfig.AlternativeAds;

    protected override void Subscribe()
    {
        pacing.OnInterstitialShouldBeShown += OnRequest;
        collectableHandler.OnFirstUnload += OnFirstUnload;
    }

    protected override void Unsubscribe()
    {
        pacing.OnInterstitialShouldBeShown -= OnRequest;
        collectableHandler.OnFirstUnload -= OnFirstUnload;
    }

    /// <summary>
    /// Takes seconds off the timer's count instead of raising its target.
    /// </summary>
    private void OnFirstUnload() => pacing.Delay(remoteConfig.SecondsUntilFirstInterAd);

    private void OnRequest(int count)
    {
        // A dropped request is not kept here, as the timer repeats it every second.
        if (!IsPaused)
            OnInterstitialToBeShown?.Invoke(count);
    }
}
