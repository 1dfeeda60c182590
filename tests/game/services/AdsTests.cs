/*
 * Runs the booted game against a simulated ad platform and checks who gets paid, what is reported
 * and how the world and the banner behave around an ad. Rewarded ads are requested through the ads
 * manager with Pay as the reward, so _paid counts payments; xUnit's new instance for each test
 * starts it at zero. Outages and remote settings that must affect start-up are given to the driver
 * before it boots.
 */
namespace Ferrowind.Game.Tests.Services;

public sealed class AdsTests
{
    private int _paid;

    [Fact]
    public void AnAdClosedEarlyPaysNothingAndAFinishedOnePaysOnce()
    {
        using var game = GameDriver.Booted();
        var ads = game.Get<FerrowindAdsManager>();

        ads.ShowRewardedForNextStage(Pay);
        game.Run(1f);
        game.CloseAd();
        game.Run(4f);
        // The ad was closed after 1 s, and the wait leaves room for a late reward to show up.
        Assert.Equal((0, false), (_paid, game.IsAdShown));

        ads.ShowRewardedForBoosters(Pay, BoosterType.Magnet, isContinue: true);
        game.WatchAd();
        game.Run(4f);
        Assert.Equal(1, _paid);

        var impressions = game.AnalyticsLines.Where(line => line.Name == "Ad Impression");
        // Both ads count as impressions, even the one that paid nothing. The continue flag is what
        // turns the magnet placement into its extended form.
        Assert.Equal(["NEXT_STAGE", "MAGNET_BOOST_EXTEND"], impressions.Select(line => $"{line.Parameters!["placement"]}"));
        Assert.Equal(2, game.Events("ad_impression", "app").Count);
        Assert.Equal(2, game.Events("ad_revenue", "attribution").Count);
        // This event is sent only if the remote setting ad_events asks for it, which is not the
        // case here.
        Assert.Empty(game.Events("Rewarded Ad Displayed"));
    }

    [Fact]
    public void TheWorldStandsStillDuringAnAd()
    {
        using var game = GameDriver.Booted();
        var vehicle = game.Get<CarProxy>().Transform;
        // Gets the vehicle moving first, since a parked one would stand still with or without a
        // pause.
        game.Pilot.Steer(Vector2.UnitY, seconds: 0.5f);

        game.Get<FerrowindAdsManager>().ShowRewardedForSavePart(Pay);
        // A hit in the very corner shows that the ad covers the screen and catches the touches
        // meant for the game.
        Assert.StartsWith("AdCard", game.Engine.Ui.HitTest(Vector2.One)!.Path);
        game.Step(3);
        var (position, time) = (vehicle.Position, Time.Scaled);
        game.Run(2f);
        // Two seconds pass outside the game, but scaled time must not advance at all.
        Assert.Equal((position, time, true), (vehicle.Position, Time.Scaled, game.Engine.Audio.Paused));

        game.WatchAd();
        Assert.Equal((1f, false), (Time.Scale, game.Engine.Audio.Paused));
    }

    [Fact]
    public void ASecondShowIsRefusedAndKeepsTheRewardThatTheFirstHasEarned()
    {
        using var game = GameDriver.Booted();
        var ads = game.Get<FerrowindAdsManager>();
        var results = new List<bool>();
        ads.OnRewardedShownEvent += results.Add;
        // Asks for a second ad from inside the reward callback of the first, when a reward is
        // earned but the ad is still open.
        game.Get<AdMediationSdk>().Rewarded.OnRewardReceived += () => ads.ShowRewardedForCarUpgrade(() => _paid += 100);

        ads.ShowRewardedForBladeUpgrade(Pay);
        game.WatchAd();

        // The refusal is reported first, as it happens during the first ad. A payment of 1 rather
        // than 100 or 101 shows that the first reward was neither replaced nor joined by the
        // second.
        Assert.Equal([false, true], results);
        Assert.Equal(1, _paid);
    }

    [Fact]
    public void AnAdThatCannotBeDisplayedIsReportedAndTheNextOneWorks()
    {
        using var game = new GameDriver { Outages = Outages.AdDisplay }.WithRemoteConfig(("ad_events", true)).Boot();
        var ads = game.Get<FerrowindAdsManager>();

        ads.ShowRewardedForTripleGems(Pay);
        game.Step(5);
        // A failed display must also undo the pause, or the game would stay frozen with no ad to
        // close.
        Assert.Equal((0, 1f, false), (_paid, Time.Scale, game.IsAdShown));
        Assert.StartsWith("Code=DisplayFailed, Message=", Assert.Single(game.Events("Rewarded Ad Display Failed")));

        game.Outages = Outages.None;
        ads.ShowRewardedForTripleGems(Pay);
        game.WatchAd();
        Assert.Equal(1, _paid);
        // The failed attempt counts as one that was to be displayed, so the second request is
        // number 2, but only one ad was really displayed.
        Assert.Single(game.Events("Rewarded Ad To Be Displayed 2"));
        Assert.Single(game.Events("Rewarded Ad Displayed"));
    }

    [Fact]
    public void FailedLoadsAreRetriedWithGrowingWaitsAndAtOnceWhenTheNetworkReturns()
    {
        using var game = new GameDriver { Outages = Outages.AdLoad };
        var failures = new List<float>();
        LocalPlatform.Current.Ads.Rewarded.OnLoadFailed += _ => failures.Add(Time.Real);

        game.Boot().RunUntil(() => failures.Count == 5, withinSeconds: 20f);
        // Five failures give four gaps, each twice the one before; together they take 15 s of the
        // 20 allowed.
        Assert.Equal([1f, 2f, 4f, 8f], failures.Zip(failures.Skip(1), (earlier, later) => MathF.Round(later - earlier)));

        game.Outages = Outages.Network;
        game.Run(1.5f);
        game.Outages = Outages.None;
        // The waits had grown to 8 s, so a load this soon can only come from the network's return.
        game.RunUntil(game.Get<FerrowindAdsManager>().RewardedIsLoaded, withinSeconds: 1.5f);
    }

    [Fact]
    public void WithAdsSwitchedOffRewardsArePaidAtOnceAtEveryLaunch()
    {
        // The save already has its first sale, so a missing banner is due to the switch and not to
        // a new player. The restart then checks a second launch.
        using var game = new GameDriver().WithRemoteConfig(("ads_disabled", "true")).Boot(save => save.FirstUnloadHappened = true);
        game.Restart();
        var ads = game.Get<FerrowindAdsManager>();

        ads.ShowRewardedForNextStage(Pay);

        Assert.Equal((1, false, false, false), (_paid, ads.RewardedIsLoaded(), game.IsAdShown, game.IsBannerShown));
    }

    [Fact]
    public void TheFirstSaleBringsTheBannerAndTheRatePrompt()
    {
        using var game = GameDriver.Booted();
        game.Pilot.FillTrunk();
        // A full trunk alone is not enough; the sale is the trigger.
        Assert.False(game.IsBannerShown);

        game.Pilot.Sell();

        game.RunUntil(() => game.IsBannerShown, withinSeconds: 0.5f);
        Assert.Single(game.Events("RateUs Shown"));

        // A banner's impression is worth too little to move the conversion value, and is no analytics event of its own.
        game.Step(3);
        var banner = game.AnalyticsLines.Where(line => $"{line.Parameters?["ad_format"]}" == "BANNER");
        Assert.Equal(["app ad_impression", "attribution ad_revenue"], banner.Select(line => $"{line.BackEnd} {line.Name}"));
        Assert.Equal(0, game.Get<InstallConversionProperties>().LastSentConversionValue);
        // float.Epsilon is the smallest positive float, so this demands some revenue, however
        // small.
        Assert.InRange(game.Properties.AdRevenueAmount, float.Epsilon, 1f);
    }

    [Fact]
    public void TheBannerWaitsForTheSplashAndStaysAwayAfterNoAdsIsBought()
    {
        // The saved values are set before the game runs, so a banner is due from the first launch
        // and only the splash can hold it back.
        using var game = new GameDriver();
        (game.Properties.FirstUnloadHappened, game.Properties.LevelIndex) = (true, 1);
        game.RunUntil(() => game.IsBannerShown);
        var ads = game.Get<FerrowindAdsManager>();
        Assert.True(game.IsPlayable);
        // The reported height is one pixel more than the strip, and that pixel remains when there
        // is no banner.
        Assert.Equal(game.FindWidget("Banner/Strip")!.RectTransform.ScreenRect.Size.Y + 1f, ads.BannerHeight);

        game.Buy(IAPProduct.NoAds);
        Assert.Equal((false, 1f), (game.IsBannerShown, ads.BannerHeight));

        // One end of a splash would load a new banner, and the next one show it.
        for (var level = 0; level < 2; level++)
        {
            game.Get<TravelHandler>().TravelLevel(level);
            game.Boot().Step(5);
            Assert.False(game.IsBannerShown);
        }
    }

    /// <summary>The banner stays in from one island to the next, and the splash of the travel stands in front of it.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void TheTravelSplashAndItsLoadingTextStandAboveTheBanner(string language)
    {
        using var game = new GameDriver(language: language).Boot(save => save.FirstUnloadHappened = true);
        game.RunUntil(() => game.IsBannerShown);
        game.Get<MapLevelDatabase>().CreateNextLevel();
        game.Get<TravelHandler>().TravelLevel(1);

        var loading = game.WaitForWidget($"{SplashFactory.CanvasName}/Status", withinSeconds: 5f);
        Assert.EndsWith("...", loading.RequireComponent<Text>().Value, StringComparison.Ordinal);
        var (text, strip) = (loading.RectTransform.ScreenRect, game.FindWidget("Banner/Strip")!.RectTransform.ScreenRect);
        // The text has to overlap the strip, or the hit tests below would say nothing about which
        // is in front.
        Assert.False(text.Within(strip).IsEmpty);
        foreach (var point in (Vector2[])[text.Center, text.Min, text.Max])
            Assert.Same(loading.GetComponentInParent<Canvas>(), game.Engine.Ui.HitTest(point)?.GetComponentInParent<Canvas>());
    }

    [Fact]
    public void TheBannerBackgroundIsOneStripAsTallAsTheBanner()
    {
        using var game = GameDriver.Booted();

        BannerBackgroundFactory.Create(Color.White).Show(50f);
        // 50 units at a scale of 2.5 make 125 pixels, plus the extra one.
        Assert.Equal(new Vector2(Display.Width, 126f), game.WaitForWidget("BannerBackground").RectTransform.ScreenRect.Size);

        // Hiding through a second Create removes the strip shown by the first, so both must work
        // on the same one.
        BannerBackgroundFactory.Create(Color.White).Hide();
        Assert.Null(game.FindWidget("BannerBackground"));
    }

    /// <summary>
    /// Banner 50 gives 50 * 2.5 + 1 = 126. With the safe area ending at 1850 of 1920 there is a
    /// cut-out, so the bottom inset counts: 48 + 1 = 49. When it reaches 1920 the same inset is
    /// ignored and 1 is left.
    /// </summary>
    [Theory]
    [InlineData(0f, 1920f, 50f, 126f)]
    [InlineData(48f, 1850f, 0f, 49f)]
    [InlineData(48f, 1920f, 0f, 1f)]
    public void TheBottomInsetCountsOnlyOnAScreenWithACutOut(float safeBottom, float safeTop, float banner, float pixels) =>
        Assert.Equal(pixels, BannerMetrics.Height(banner, 2.5f, new Rect(0f, safeBottom, 1080f, safeTop - safeBottom), 1920));

    private void Pay() => _paid++;
}
