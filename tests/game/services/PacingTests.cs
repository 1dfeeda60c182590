/*
 * Checks when interstitials may interrupt the player and in what state a break leaves the game.
 * Most tests start from AfterFirstSale, let time pass idle or with Touch, and then close the ad or
 * measure the wait with SecondsUntilAd. An open ad is recognised by a time scale of zero. The
 * bounds depend on time that adds up from step to step within a test, so changing one duration can
 * shift the checks after it.
 */
namespace Ferrowind.Game.Tests.Services;

public sealed class PacingTests
{
    /// <summary>The first interstitial is loaded this long after the start.</summary>
    private const float FirstLoadSeconds = 26f;

    [Fact]
    public void NothingInterruptsAPlayerWhoHasNeverSold()
    {
        using var game = GameDriver.Booted();

        // Running past the first load rules out that the ad is missing merely because none was
        // loaded yet.
        game.Run(FirstLoadSeconds + 5f);

        Assert.Equal((false, false), (game.IsAdShown, game.IsBannerShown));
    }

    [Fact]
    public void AnIdlePlayerGetsABreakAndTheSteeringBack()
    {
        using var game = AfterFirstSale();
        var player = game.Get<PlayerController>();

        Assert.InRange(SecondsUntilAd(game), 18f, 21f);
        Assert.True(player.InputLocked);

        game.CloseAd();
        Assert.False(player.InputLocked);
        // Closing the ad starts the idle count afresh, so the next break is again about 20 seconds
        // away.
        Assert.InRange(SecondsUntilAd(game), 19f, 21f);
    }

    /// <summary>
    /// In one case the lock is older than the break, in the other a screen opens during it. In
    /// both, closing the ad must not give the steering back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABreakLeavesTheSteeringLockedBeneathALockOrAScreen(bool lockedBefore)
    {
        using var game = AfterFirstSale();
        var player = game.Get<PlayerController>();
        if (lockedBefore)
            player.LockInput();

        SecondsUntilAd(game);
        game.Get<ScreensProxy>().IsScreenShown = !lockedBefore;
        game.CloseAd();

        Assert.True(player.InputLocked);
    }

    [Fact]
    public void APlayerWhoKeepsTouchingIsInterruptedAfterTwoMinutesButNotOverAScreen()
    {
        using var game = AfterFirstSale();
        var screens = game.Get<ScreensProxy>();

        // 117 seconds stay just short of the two minutes and 6 more pass them, so at the check
        // only the screen is holding the break back.
        Touch(game, seconds: 117f);
        screens.IsScreenShown = true;
        Touch(game, seconds: 6f);
        Assert.False(game.IsAdShown);

        screens.IsScreenShown = false;
        // The overdue break follows within about a second, far sooner than an idle wait of some 20
        // seconds could bring it.
        Assert.InRange(SecondsUntilAd(game), 0f, 1.1f);
    }

    [Fact]
    public void APlayerWhoScrollsTheMapWithTheWheelIsNotIdle()
    {
        using var game = AfterFirstSale();
        game.OpenMap();
        var map = game.Get<MapChangeScreenReferenceHolder>().ScrollRect.RectTransform.ScreenRect.Center;

        // Fifteen turns, 2 seconds apart, take 30 seconds, longer than the idle wait. The last
        // turn restarts that wait, so the ad is still 18 to 21 seconds away after the loop.
        for (var turns = 0; turns < 15; turns++)
        {
            game.Run(2f);
            game.Mouse.TurnWheel(map, turns % 2 == 0 ? -1f : 1f);
        }

        Assert.False(game.IsAdShown);
        Assert.InRange(SecondsUntilAd(game), 18f, 21f);
    }

    [Fact]
    public void LeavingTheShredderBringsABreakOnlyAfterEnoughPlay()
    {
        using var game = AfterFirstSale();

        // Driving back to the origin matters, since it is leaving the shredder, not entering it,
        // that may bring the break.
        void VisitTheShredder()
        {
            game.Pilot.Enter(Destination.Sell);
            game.Pilot.DriveTo(Vector2.Zero);
        }

        VisitTheShredder();
        Assert.False(game.IsAdShown);

        var breaks = 0;
        // The break locks the steering in the middle of the drive, so the pilot has to close the
        // ad itself to get any further. Each lock counts as one break.
        game.Pilot.WhenLocked = () =>
        {
            breaks++;
            game.CloseAd();
        };
        // Touching lets play time add up without the player becoming idle, so the break that
        // follows belongs to the visit.
        Touch(game, seconds: 45f);
        VisitTheShredder();
        Assert.Equal(1, breaks);
    }

    /// <summary>
    /// An ad break that comes as the vehicle, bringing a load, rolls onto the shredder's pad, within braking distance or as it
    /// comes to a stop, holds time still and the vehicle's speed with it. The player closes the ad, sells the load and drives
    /// on: a countdown before the ad may outlast the sale.
    /// </summary>
    [Theory]
    [InlineData(5f, false)]
    [InlineData(1f, false)]
    [InlineData(5f, true)]
    [InlineData(1f, true)]
    public void APlayerBringingALoadGetsThroughAnAdBreakOnTheShreddersPadAndSellsIt(float fromThePad, bool announced)
    {
        var breaks = new AdBreaks();
        using var game = breaks.BootGame(announced, save => save.FirstUnloadHappened = true);
        var (trunk, shown) = (game.Get<CollectableHandler>(), 0);
        game.Get<FerrowindAdsManager>().OnInterstitialShownEvent += _ => shown++;
        game.Pilot.CutUntil(() => trunk.CurrentCollectedCube >= 20);

        var (pad, body) = (game.Get<SellBuildingCollider>().TriggerCollider.Transform.Position.XZ, game.Get<CarProxy>().CharacterCollider.AttachedBody!);
        var (coins, begun) = (game.Properties.MoneyAmount, false);
        game.AfterFrame = () =>
        {
            // The break begins once, on the first frame that is near enough to the pad with the
            // vehicle still moving at 0.5 or more, so that there is a speed for the break to hold.
            if (begun || Vector2.Distance(game.Pilot.Position, pad) >= fromThePad || body.Velocity.Length() < 0.5f)
                return;

            begun = true;
            breaks.Begin(1);
        };

        game.Pilot.Sell();
        Assert.Equal(0, trunk.CurrentCollectedCube);
        game.Pilot.DriveTo(Vector2.Zero);

        // Checking begun keeps the test from passing when the vehicle never met the conditions for
        // the break.
        Assert.Equal((true, 1), (begun, shown));
        Assert.True(game.Properties.MoneyAmount > coins);
        Assert.False(game.IsAdShown || game.Get<PlayerController>().InputLocked);
    }

    [Theory]
    [InlineData(Outages.None)]
    [InlineData(Outages.AdDisplay)]
    public void TravelGoesOnAfterItsBreakAndAFailedAdHalvesTheNextWait(Outages outages)
    {
        using var game = AfterFirstSale();
        var pacing = game.Get<AlternativeInterstitialPacing>();
        var travels = 0;

        // No break is due this early, so the travel runs at once, within the call.
        pacing.OnLevelToBeChanged(() => travels++);
        Assert.Equal(1, travels);

        Touch(game, seconds: 21f);
        game.Outages = outages;
        pacing.OnLevelToBeChanged(() => travels++);
        game.Step(5);
        // A shown ad holds the travel until it is closed. A failed one lets it go on by itself
        // within the five frames.
        if (outages == Outages.None)
        {
            Assert.Equal(1, travels);
            game.CloseAd();
        }

        Assert.Equal((2, false), (travels, game.Get<PlayerController>().InputLocked));

        // 11 seconds are too few after a shown ad, so the third travel runs at once and makes 3.
        // After a failed ad the halved wait has already passed, so the travel is held back for a
        // break and the count is still 2 right after the call.
        Touch(game, seconds: 11f);
        pacing.OnLevelToBeChanged(() => travels++);
        Assert.Equal(outages == Outages.None ? 3 : 2, travels);
    }

    [Fact]
    public void TheNextIslandIsReachedOnceItsInterstitialIsClosed()
    {
        using var game = AfterFirstSale();
        Touch(game, seconds: 21f);

        game.Get<MapLevelDatabase>().CreateNextLevel();
        game.Get<TravelHandler>().TravelLevel(1);
        game.Run(1f);
        // The level must not change while the ad is open; closing it is what lets the travel
        // finish.
        Assert.Equal(0, game.Properties.LevelIndex);

        game.CloseAd();
        game.Boot();
        Assert.Equal(["level=1", "level=2"], game.Events("Level Started"));
        Assert.Equal((1f, true), (Time.Scale, game.IsBannerShown));
    }

    [Theory]
    [InlineData(IAPProduct.BoosterMaxUpgrade)]
    [InlineData(IAPProduct.BasicGemsPack)]
    public void NoBreakFollowsAPurchaseWhateverWasCountedBeforeIt(IAPProduct product)
    {
        using var game = AfterFirstSale();
        Touch(game, seconds: 31f);

        // Touching before and after the purchase gives a break time to fall due on either side of
        // it. Bought is checked as false below, so the missing ad cannot be put down to a no-ads
        // right.
        game.Buy(product);
        Touch(game, seconds: 31f);
        game.Get<AlternativeInterstitialPacing>().OnPlayerExitedUpgrade();
        game.Run(2f);

        Assert.Equal((false, false), (game.IsAdShown, game.Get<IAPNoAds>().Bought));
    }

    // The offers are used up in the store, and their no-ads right must outlast them.
    [Theory]
    [InlineData(IAPProduct.NoAds)]
    [InlineData(IAPProduct.SpecialOffer)]
    [InlineData(IAPProduct.SpecialOfferMaxUpgrade)]
    public void NoAdsHoldsAcrossARestartAndLeavesTheRewardedAds(IAPProduct product)
    {
        using var game = AfterFirstSale();
        game.Buy(product);

        game.Restart();
        game.Run(FirstLoadSeconds + 5f);

        Assert.Equal((false, false), (game.IsAdShown, game.IsBannerShown));
        Assert.True(game.Get<FerrowindAdsManager>().RewardedIsLoaded());
    }

    [Fact]
    public void TheTimerPacingAsksAfterNinetySecondsAndThenEverySecond()
    {
        // With AlternativeAds off, the timer of InterstitialPacing is in charge instead of the
        // idle and touch rules tested above.
        using var game = new GameDriver(overrides: FixedConfig.With((nameof(RemoteConfig.AlternativeAds), false)));
        game.Boot(save => save.FirstUnloadHappened = true);
        var requests = 0;
        game.Get<InterstitialPacing>().OnInterstitialShouldBeShown += _ => requests++;
        // The open screen keeps ads from being shown, so the requests go unanswered and the repeat
        // can be counted.
        game.Get<ScreensProxy>().IsScreenShown = true;

        game.Run(87f);
        Assert.Equal((0, false), (requests, game.IsAdShown));
        // The first request is due at about 90 seconds and the second one second later, so both
        // fit into the 6 seconds after 87.
        game.RunUntil(() => requests == 2, withinSeconds: 6f);

        game.Get<InterstitialPacing>().Delay(10);
        game.Run(8f);
        Assert.Equal(2, requests);
    }

    /// <summary>A returning player with an interstitial at hand.</summary>
    private static GameDriver AfterFirstSale()
    {
        var game = GameDriver.Booted(save => save.FirstUnloadHappened = true);
        // Loading at once spares the tests the wait for the first scheduled load, which would
        // otherwise hide when a break falls due.
        game.Get<FerrowindAdsManager>().LoadInterstitial();
        return game;
    }

    private static float SecondsUntilAd(GameDriver game)
    {
        // Real time is measured because game time stands still once the ad is open. A caller may
        // ignore the result and use this only to reach the ad.
        var start = Time.Real;
        game.RunUntil(() => Time.Scale == 0f, withinSeconds: 25f);
        return Time.Real - start;
    }

    private static void Touch(GameDriver game, float seconds)
    {
        // The press is held for the whole span, so the player counts as active throughout, and the
        // idle wait starts at the release.
        game.Mouse.Press(Display.Size / 2f);
        game.Run(seconds);
        game.Mouse.Release();
    }
}
