/*
 * Checks the timers of running boosters: when they count, how they are listed and saved, and what
 * happens when they reach zero. A timer counts only away from the island and with no blocking
 * screen open, so tests that need time to pass call LeaveIsland first, mostly through Start. At
 * zero the extension offer opens, and the booster ends when that is closed or left unanswered, or
 * goes on after a completed ad. Magnet reads the live entry from the game, so it needs a magnet
 * timer to exist.
 */
namespace Ferrowind.Game.Tests.Vehicle;

public sealed class BoosterTimerTests : IDisposable
{
    /// <summary>
    /// Serves as the expected save in one test and as the save to load in another, so it must match
    /// the written text to the letter.
    /// </summary>
    private const string SavedMagnet = """{"boosterTimeDatas":[{"BoosterType":1,"Seconds":12.5}]}""";

    private readonly GameDriver _game = new GameDriver().PastGuides();

    private Booster Magnet => _game.Boosters.TimeBoosters[BoosterType.Magnet];

    /// <summary>
    /// The texts come in list order, so comparisons also check which booster stands on top.
    /// </summary>
    private List<string> Rows =>
        [.. _game.Get<BoostersListReferenceHolder>().ContentTransform.SceneObject.GetComponentsInChildren<Text>().Select(row => row.Value)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TimersAreListedNewestFirst_AndStandStillOnTheIslandAndUnderScreens()
    {
        _game.WithRemoteConfig(("booster_start_seconds", 125)).Boot();
        _game.Boosters.AddTimeBooster(BoosterType.Magnet, BoosterPayment.Free);
        _game.Boosters.AddTimeBooster(BoosterType.Sell, BoosterPayment.Rewarded);
        _game.Run(1f);
        // The sell booster was added last and stands first. Paid by an ad, it gets the configured
        // 125 seconds, 2:05, while the free magnet gets 30. The second just run on the island has
        // cost neither any time.
        Assert.Equal(["2:05", "0:30"], Rows);

        _game.LeaveIsland();
        var left = Magnet.CurrentTimeLeft;
        _game.Run(2f);
        Assert.Equal(left - 2f, Magnet.CurrentTimeLeft, 0.02f);
        // The row drops the fraction: 27.9 seconds left would read 0:27.
        Assert.Equal($"0:{(int)(left - 2f)}", Rows[1]);

        // Opens an offer without a drop, just to have a screen up; the magnet must lose nothing
        // during that second.
        var pickup = _game.Get<BoostersInLevelImpl.Factory>().Create(BoosterType.Drones);
        _game.Get<BoostersGetScreenEventController>().Show(pickup, ButtonState.Reward);
        _game.Run(1f);
        Assert.Equal(left - 2f, Magnet.CurrentTimeLeft, 0.02f);

        _game.DismissBoosterOffer();
        _game.Run(1f);
        Assert.Equal(left - 3f, Magnet.CurrentTimeLeft, 0.1f);
    }

    [Fact]
    public void OnlyACompletedAdExtendsABooster()
    {
        Start(BoosterType.Magnet);
        _game.RunOut(BoosterType.Magnet);
        Assert.Contains("EXTEND THE BOOSTER BY 2 MINS", _game.VisibleTexts());
        Assert.False(_game.Get<PlayerController>().InputLocked);

        _game.Mouse.Click("BoosterContinue/Take");
        _game.CloseAd();
        // An unanswered offer gives up after five seconds. Six seconds after the abandoned ad it
        // is still there, so the ad has stopped that countdown.
        _game.Run(6f);
        Assert.True(_game.IsExtensionOffered);
        Assert.Equal(["0:00"], Rows);

        _game.Mouse.Click("BoosterContinue/Take");
        _game.WatchAd();
        _game.Run(1f);
        Assert.False(_game.IsExtensionOffered);
        // The ad adds two minutes, of which the one second just run has used about one: 120 - 1 =
        // 119.
        Assert.InRange(Magnet.CurrentTimeLeft, 118f, 119.1f);
        Assert.Equal(["booster=Magnet, payment=rewarded"], _game.Events("Time Booster Extended"));
    }

    [Fact]
    public void TwoBoostersThatRunOutTogetherAreAskedAboutInTurn_AndEndAfterFiveSecondsEach()
    {
        Start(BoosterType.Magnet, BoosterType.Sell);
        var allHidden = 0;
        _game.Get<ScreensProxy>().OnAllScreenHidden += () => allHidden++;

        // Leaves the magnet almost no time, so that it reaches zero together with the sell
        // booster.
        Magnet.SetTime(0.05f);
        _game.RunOut(BoosterType.Sell);
        _game.Run(4.9f);
        Assert.Equal(2, Rows.Count);
        // 4.9 + 0.3 = 5.2 seconds pass the first offer's limit: the sell booster ends and the
        // magnet's own offer follows.
        _game.Run(0.3f);
        Assert.Equal((true, false), (Magnet.IsActive, _game.Boosters.CheckActiveBooster(BoosterType.Sell)));
        Assert.True(_game.IsExtensionOffered);

        _game.Run(5.1f);
        Assert.Empty(Rows);
        Assert.Empty(_game.Get<BoostersTimeInfo>().BoosterTimeInfos);
        // The extension offers come and go without reporting that all screens are hidden.
        Assert.Equal(0, allHidden);

        _game.Boosters.AddTimeBooster(BoosterType.Magnet, BoosterPayment.Rewarded);
        Assert.Equal(["0:30"], Rows);
    }

    [Fact]
    public void TheExtensionOfferReleasesTheScreensWhenItGivesUp_BeforeItEndsTheBooster()
    {
        Start(BoosterType.Magnet);
        var popup = _game.Get<BoosterContinueScreenController>();
        // Stays null until the event comes. Assert.False rejects null too, so the test also proves
        // that the event was raised.
        bool? shownAtTheEnd = null;
        popup.OnCloseClicked += _ => shownAtTheEnd = popup.IsShown;
        _game.RunOut(BoosterType.Magnet);

        // Another screen opens over the extension offer and closes again, which must not leave the
        // offer holding the screens.
        var pickup = _game.Get<BoostersInLevelImpl.Factory>().Create(BoosterType.Drones);
        _game.Get<BoostersGetScreenEventController>().Show(pickup, ButtonState.Reward);
        _game.Run(0.5f);
        _game.DismissBoosterOffer();
        _game.RunUntil(() => !Magnet.IsActive);

        Assert.False(shownAtTheEnd);
        Assert.False(_game.Get<ScreensProxy>().IsScreenShown);
        Assert.False(_game.Get<PlayerController>().InputLocked);
    }

    [Fact]
    public void ATimerSurvivesARestartAndATravel_AndRunsOnOnlyAwayFromTheIsland()
    {
        _game.Boot().Boosters.AddTimeBooster(BoosterType.Magnet, BoosterPayment.Free);
        // Adding a booster does not write the save at once; the restart does, as the next check of
        // this property shows.
        Assert.Equal("""{"boosterTimeDatas":[]}""", _game.Properties.BoostersTimeData);
        Magnet.SetTime(12.5f);

        _game.Restart();
        _game.Run(1f);
        Assert.Equal(SavedMagnet, _game.Properties.BoostersTimeData);
        Assert.Equal(["0:12"], Rows);
        Assert.True(_game.Get<CarProxy>().Magnet.ActiveSelf);

        _game.Engine.Scenes.Load(_game.Engine.Scenes.ActiveIndex);
        _game.Boot().Run(1f);
        // An exact match: neither the restart, the reload of the scene nor the seconds on the
        // island took anything off.
        Assert.Equal(12.5f, Magnet.CurrentTimeLeft);
        // A restored timer is not reported as a newly started booster.
        Assert.Single(_game.Events("Time Booster Started"));

        _game.LeaveIsland();
        var left = Magnet.CurrentTimeLeft;
        _game.Restart();
        _game.Run(1f);
        // The upper bound demands that the restored timer has really run for the second after the
        // restart.
        Assert.InRange(Magnet.CurrentTimeLeft, left - 2f, left - 0.9f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOwnedBoosterReplacesItsTimer(bool ownedBeforeLoading)
    {
        // Set before the game boots, so that the saved timer is there when loading reads it.
        _game.Properties.BoostersTimeData = SavedMagnet;
        // Ownership can arrive at two moments: as soon as the initialising runner exists, before
        // the timers are loaded, or once the game is playable. Both must end with no timer and a
        // working magnet.
        _game.RunUntil(() => ownedBeforeLoading ? InitializableRunnerImpl.Instance is not null : _game.IsPlayable, withinSeconds: 30f);

        _game.Boosters.AddIAPBooster(BoosterType.Magnet);
        _game.Boot().Step();

        Assert.Empty(Rows);
        Assert.Empty(_game.Get<BoostersTimeInfo>().BoosterTimeInfos);
        Assert.True(_game.Get<CarProxy>().Magnet.ActiveSelf);
    }

    private void Start(params BoosterType[] types)
    {
        _game.Boot().LeaveIsland();
        foreach (var type in types)
            _game.Boosters.AddTimeBooster(type, BoosterPayment.Free);
    }
}
