namespace Ferrowind.Driver;

/// <summary>Takes the place of the interstitial timer, so that an ad break comes when it is asked for.</summary>
public sealed class AdBreaks : InterstitialPacing
{
    public event Action<int>? OnInterstitialShouldBeShown;

    /// <summary>A game whose break of that many ads has just begun, with or without a countdown before it.</summary>
    public static GameDriver Begun(int count, bool announced)
    {
        var breaks = new AdBreaks();
        var game = breaks.BootGame(announced);
        breaks.Begin(count);
        return game;
    }

    /// <summary>
    /// A game past the guides, from a save that <paramref name="arrange"/> may prepare, with an interstitial at hand, whose
    /// ad breaks come only when <see cref="Begin"/> asks for one.
    /// </summary>
    public GameDriver BootGame(bool announced, Action<GameProperties>? arrange = null)
    {
        var config = FixedConfig.With(
            (nameof(RemoteConfig.AlternativeAds), false),
            (nameof(RemoteConfig.SmartAds), false),
            (nameof(RemoteConfig.LoadingAdsViewEnabled), announced));

        var game = new GameDriver(overrides: config + (binder => binder.Instance<InterstitialPacing>(this).Only())).PastGuides().Boot(arrange);
        var ads = game.Get<FerrowindAdsManager>();
        ads.LoadInterstitial();
        game.RunUntil(ads.InterstitialIsLoaded);
        return game;
    }

    /// <summary>Begins a break of that many ads, as the timer does when their time has come.</summary>
    public void Begin(int count) => OnInterstitialShouldBeShown?.Invoke(count);

    public void Delay(int seconds)
    {
    }
}
