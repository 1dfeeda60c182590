/*
 * Tests the stars a level earns, their rewards and the offer to triple the gems. ScriptedLevel
 * stands in for the real progress: it feeds percentages to a real star controller, which is wired
 * to the booted game's HUD, map and popups. The tests then compare three places that must agree:
 * the lit stars, the saved map and the open popup. Cutting raises the update event, while
 * restoring calls the controller directly, and only the former may pay rewards.
 */
namespace Ferrowind.Game.Tests.GameUi;

public sealed class StarTests
{
    public enum Answer
    {
        Watch,
        Decline,
        /// <summary>
        /// No click at all: the popup has to close by itself.
        /// </summary>
        Ignore,
        AbandonTheAd,
        /// <summary>
        /// Asks for the ad and then presses the decline button while it is showing.
        /// </summary>
        DeclineDuringTheAd,
    }

    [Fact]
    public void StarsComeOneAtATimeAndEachHasItsReward()
    {
        using var game = new GameDriver().WithRemoteConfig(("ads_disabled", true)).Boot();
        var level = new ScriptedLevel(game);

        (int Percent, int Stars, string? Popup, float Coins, float Gems)[] steps =
        [
            (50, 0, null, 350f, 0f),
            (80, 1, "NextLevelPopup", 350f, 0f),
            (81, 2, "CoinsPopup", 650f, 0f),
            (95, 2, null, 650f, 0f),
            (96, 3, "GemsPopup", 650f, 5f),
            (100, 3, null, 650f, 5f),
        ];
        // Cutting must go past 50, 80 and 95 percent: 80 still means one star and 81 two, 95 still
        // two and 96 three. The second star raises the coins from 350 to 650, the third the gems
        // from 0 to 5.
        foreach (var (percent, stars, popup, coins, gems) in steps)
        {
            level.CutTo(percent);
            Assert.Equal((stars, stars, popup), (LitStars(game), StoredMap(game)[0].StarCount, OpenPopup(game)));
            Assert.Equal((coins, gems), (game.Properties.MoneyAmount, game.Properties.DiamondAmount));
            // Gives the popup time to close, since the rows that earn no star expect none to be
            // open.
            game.Run(3.1f);
        }

        // Three stars still unlock one island and report one completion.
        Assert.Equal((2, 1), (StoredMap(game).Count, level.CompletionsReported));
        Assert.StartsWith("LEVEL 1 COMPLETED", game.Get<FinalPopupHolder>().LevelNumber.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void AReplayKeepsTheRecordAndUnlocksNothing()
    {
        using var game = GameDriver.Booted();
        var map = game.Get<MapLevelDatabase>();
        // Sets up a finished level with its successor before the stars are wired up, as a
        // returning player would have it.
        map.CurrentLevel.StarCount = 3;
        map.CreateNextLevel();
        var level = new ScriptedLevel(game);

        level.CutTo(51);

        // The HUD counts this run, so it shows one star, while the saved record stays at three and
        // the map at two levels.
        Assert.Equal((1, "NextLevelPopup"), (LitStars(game), OpenPopup(game)));
        Assert.Equal((3, 2, 0), (StoredMap(game)[0].StarCount, StoredMap(game).Count, level.CompletionsReported));
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(96, 3)]
    public void ARestoredLevelCatchesTheMapUpWithoutRewards(int percent, int stars)
    {
        using var game = GameDriver.Booted();
        var level = new ScriptedLevel(game);
        // However many stars are restored, at most one level is unlocked: 3 stars give 1, 0 stars
        // give 0.
        var unlocked = Math.Min(stars, 1);

        level.RestoreAt(percent);

        Assert.Equal((stars, stars, null), (LitStars(game), StoredMap(game)[0].StarCount, OpenPopup(game)));
        Assert.Equal((1 + unlocked, unlocked), (StoredMap(game).Count, level.CompletionsReported));
        Assert.Equal((350f, 0f), (game.Properties.MoneyAmount, game.Properties.DiamondAmount));
    }

    /// <summary>
    /// The reward is 5 gems, or 15 once the ad is watched to its end. Declining during the ad must
    /// neither cancel the 15 nor add another 5.
    /// </summary>
    [Theory]
    [InlineData(Answer.Watch, 15f)]
    [InlineData(Answer.Decline, 5f)]
    [InlineData(Answer.Ignore, 5f)]
    [InlineData(Answer.AbandonTheAd, 5f)]
    [InlineData(Answer.DeclineDuringTheAd, 15f)]
    public void TheTripleOfferPaysOnce(Answer answer, float gems)
    {
        using var game = GameDriver.Booted();
        // The offer needs a rewarded ad at hand, so the gems are requested only once one is
        // loaded.
        game.RunUntil(game.Get<FerrowindAdsManager>().RewardedIsLoaded);
        game.Get<FinalPopupController>().GetGems();

        if (answer != Answer.Ignore)
            game.Mouse.Click(answer == Answer.Decline ? "TripleGemsPopup/NoThanks" : "TripleGemsPopup/Triple");

        // Calls the button's handler directly, because the decline has to arrive while the ad is
        // up.
        if (answer == Answer.DeclineDuringTheAd)
            ((IClickHandler)game.Get<FinalPopupHolder>().NoThanksButton).OnClick(default);

        if (answer == Answer.AbandonTheAd)
            game.CloseAd();
        else if (answer is Answer.Watch or Answer.DeclineDuringTheAd)
            game.WatchAd();

        // Without an answer, or after an abandoned ad, the offer stays open; the other answers
        // have closed it.
        Assert.Equal(answer is Answer.Ignore or Answer.AbandonTheAd ? "TripleGemsPopup" : null, OpenPopup(game));
        // Long enough for an open offer to run out, and for a second payment to show up if there
        // were one.
        game.Run(16f);
        Assert.Equal((gems, null), (game.Properties.DiamondAmount, OpenPopup(game)));
    }

    /// <summary>
    /// Reads the saved document and not the live map, so a change that was not stored fails the
    /// test.
    /// </summary>
    private static List<MapLevelDataImpl> StoredMap(GameDriver game) => Json.Read<MapLevelsDataImpl>(game.Properties.LevelsInfo).LevelsData;

    private static int LitStars(GameDriver game) => Enumerable.Range(1, 3).Count(star => game.FindWidget($"Hud/Star{star}/Lit") is not null);

    /// <summary>
    /// Gives null when no popup is open and throws when two are, so each use also checks that they
    /// do not overlap.
    /// </summary>
    private static string? OpenPopup(GameDriver game) =>
        game.WaitForWidget("Hud/StarPopups").Transform.Children.ToArray().SingleOrDefault(popup => popup.SceneObject.ActiveSelf)?.Name;

    /// <summary>The game's stars over a level of 100 units, whose progress the test sets.</summary>
    private sealed class ScriptedLevel : LevelProgress, DailyMissionsValueCounter
    {
        private readonly LevelProgressController _stars;

        public ScriptedLevel(GameDriver game)
        {
            // The level passes itself in twice, as missions and as progress, so the controller
            // reads its percentages here and its completion reports are counted here.
            _stars = new LevelProgressControllerImpl(
                game.Get<CustomGameScreenReferenceHolder>(), game.Get<FinalPopupController>(), game.Get<MapLevelDatabase>(),
                game.Get<PathIndicator>(), game.Get<FerrowindAnalytics>(), missions: this, game.Get<AudioHandler>(), progress: this);
            _stars.SetSlider();
        }

        public event Action? OnValueUpdated;

        /// <summary>
        /// Accepts subscribers and drops them, as the script does not raise this event.
        /// </summary>
        public event Action<int>? OnCutCountEvent { add { } remove { } }

        public event Action<int>? OnCutPowerEvent { add { } remove { } }

        public int MaxProgressValue => 100;

        public int CurrentProgressValue { get; private set; }

        public int CompletionsReported { get; private set; }

        public void CutTo(int percent)
        {
            // The value is set before the event, so that listeners already read the new one.
            CurrentProgressValue = percent;
            OnValueUpdated?.Invoke();
        }

        public void RestoreAt(int percent)
        {
            CurrentProgressValue = percent;
            _stars.RestoreStars();
        }

        public void LevelComplete() => CompletionsReported++;

        /// <summary>
        /// Throws so that an unexpected call from the controller fails the test instead of passing
        /// unseen.
        /// </summary>
        public void CutDownCubes(int amount) => throw new NotSupportedException();

        public void BladeUpgrade() => throw new NotSupportedException();

        public void WheelsUpgrade() => throw new NotSupportedException();
    }
}
