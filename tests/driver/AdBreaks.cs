namespace Ferrowind.Driver;

/// <summary>Takes the place of the interstitial timer, so that an ad break comes when it is asked for.</summary>
public sealed class AdBreaks : InterstitialPacing
{
    public event Action<int>? OnInterstitialShouldBeShown;

    /// <summary>A game whose break of that many ads has just begun, with or without a countdown before it.</summary>
    public static GameDriver Begun(int count, bool announced)
    {
        var timer = new AdBreaks();
        var config = FixedConfig.With(
            (nameof(RemoteConfig.AlternativeAds), false),
            (nameof(RemoteConfig.SmartAds), false),
            (nameof(RemoteConfig.LoadingAdsViewEnabled), announced));

        var game = new GameDriver(overrides: config + (binder => binder.Instance<InterstitialPacing>(timer).Only())).PastGuides().Boot();
        var ads = game.Get<FerrowindAdsManager>();
        ads.LoadInterstitial();
        game.RunUntil(ads.InterstitialIsLoaded);

        timer.OnInterstitialShouldBeShown?.Invoke(count);
        return game;
    }

    public void Delay(int seconds)
    {
    }
}
