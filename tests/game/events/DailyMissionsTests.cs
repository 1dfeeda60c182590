/*
 * Plays the daily missions through the real popup: claims, skips by advertisement, resets, the
 * change of day and the reading of stored progress. Most tests take a booted GameDriver, act
 * through clicks or the mission helpers, then compare the balances and the current MissionDay. The
 * date comes from the game's calendar, which SetClock moves, so a day can end without waiting. Two
 * tests go below the popup, one to the authored mission data and one to the prize payer.
 */
using ValueType = Ferrowind.Game.Events.ValueType;

namespace Ferrowind.Game.Tests.Events;

public sealed class DailyMissionsTests
{
    private const string Key = MissionsForDayContainerSaverImpl.Key;

    [Fact]
    public void AMissionPlayedPaysOnceSurvivesARestartAndIsRenewedAtMidnight()
    {
        using var game = new GameDriver().PastGuides().Boot();
        game.BuyUpgrade(Item.BladeWidth);
        game.CloseUpgrades();
        game.OpenMissions();
        var coins = game.Properties.MoneyAmount;

        game.ClaimMission(1);
        // A second click on the same spot must not pay again, so the balance rises by 300 and not
        // 600.
        game.Mouse.Click(game.Mouse.Position);
        Assert.Equal(coins + 300f, game.Properties.MoneyAmount);
        Assert.Equal(["mission=Upgrade blade 1"], game.Events("Daily Missions Claim Clicked"));

        game.Run(2.5f);
        game.Restart(TimeSpan.FromHours(1));
        game.OpenMissions();
        game.WaitForWidget("MissionPanel1/Passed");
        game.WaitForWidget("MissionPanelMainPrize/Mission1/Mark");
        Assert.Null(game.FindWidget("MissionPanelMainPrize/Mission2/Mark"));
        // The 300 coins from the claim themselves count towards the mission to earn 1000, and that
        // progress outlives the restart.
        Assert.Contains("300/1K", game.VisibleTexts());

        // Three seconds before local midnight the countdown can still be seen at one second before
        // the new missions replace the old ones.
        SetClock(game, new DateTime(2026, 3, 2, 23, 59, 57));
        game.RunUntil(() => game.VisibleTexts().Contains("00:00:01"), withinSeconds: 2f);
        game.RunUntil(() => game.VisibleTexts().Contains("CUT DOWN 5000 CUBES"), withinSeconds: 6f);

        // The second panel held coins yesterday, and holds gems today.
        game.CompleteMission(2);
        game.ClaimMission(2);
        game.Run(3f);
        // Coins stay at the first day's total because this claim pays 5 gems.
        Assert.Equal((coins + 300f, 5f), (game.Properties.MoneyAmount, game.Properties.DiamondAmount));
        Assert.Equal("Day 2", game.MissionDay.CurrentMissionText);
    }

    [Fact]
    public void OnlyAnAdWatchedToItsEndSkipsAMission()
    {
        using var game = AtTheBoard();

        game.Mouse.Click("MissionPanel3/AdsPanelActive");
        game.CloseAd();
        // The list counts from zero and the panels from one, so entry 2 is MissionPanel3.
        Assert.False(game.MissionDay.MissionsList[2].IsTaken);

        game.Mouse.Click("MissionPanel3/AdsPanelActive");
        game.WatchAd();
        game.WaitForWidget("MissionPanel3/Passed");
        Assert.Equal((5f, 1), (game.Properties.DiamondAmount, game.MissionDay.CurrentValue));
        // Both attempts log a skip click, but only the advertisement watched to its end leads to a
        // claim.
        Assert.Equal((2, 1), (game.Events("Daily Missions Skip Clicked").Count, game.Events("Daily Missions Claim Clicked").Count));
    }

    [Fact]
    public void AFinishedDayIsResetByOneAdToTheVeryNextDay()
    {
        using var game = AtTheBoard();
        Assert.Null(game.FindWidget("Missions/ResetMissionButton"));

        game.FinishMissionDay();
        // The player holds 350 coins before any mission pays, so the day brings the balance to
        // 1150 coins and 20 gems.
        Assert.Equal((350f + 300f + 500f, 5f + 15f), (game.Properties.MoneyAmount, game.Properties.DiamondAmount));

        game.Mouse.Click("Missions/ResetMissionButton");
        game.WatchAd();
        // The repeated click and the direct call ask for another day straight after the reset.
        // Neither may open an advertisement or move on to day 3.
        game.Mouse.Click("Missions/ResetMissionButton");
        game.Get<DailyMissions>().NextDay();
        game.Run(4f);

        Assert.False(game.IsAdShown);
        Assert.Equal("Day 2", game.MissionDay.CurrentMissionText);
        Assert.Null(game.FindWidget("Missions/ResetMissionButton"));
    }

    [Fact]
    public void ThePopupStaysWhenItIsShownAgainWhileItCloses()
    {
        using var game = AtTheBoard();

        game.CloseMissions();
        // Show arrives while the popup is still closing. The claim that follows proves that the
        // popup works again, and the last close that no screen stays registered.
        game.Get<DailyMissions>().Show();
        game.Run(1f);
        game.CompleteMission(1);
        game.ClaimMission(1);
        game.CloseMissions();
        game.Run(0.6f);

        Assert.Equal(650f, game.Properties.MoneyAmount);
        Assert.False(game.IsMissionsPopupShown || game.Get<ScreensProxy>().IsScreenShown);
    }

    /// <summary>
    /// A different date moves on by one day, however far away it is. Adding 31 days to 2 March
    /// gives 2 April, which catches a comparison of the day of the month alone; -400 is a clock set
    /// back.
    /// </summary>
    [Theory]
    [InlineData(0, "Day 1")]
    [InlineData(1, "Day 2")]
    [InlineData(31, "Day 2")]
    [InlineData(-400, "Day 2")]
    [InlineData(300_000, "Day 2")]
    public void AnyOtherDateAtStartUpBringsTheNextDay(int daysLater, string expected)
    {
        using var game = GameDriver.Booted();
        game.Quit();
        // The clock moves while the game is not running, so the new date is met at launch and not
        // by the running countdown.
        SetClock(game, new DateTime(2026, 3, 2, 20, 0, 0).AddDays(daysLater));
        game.Launch();
        game.Boot().Run(3.5f);

        Assert.Equal(expected, game.MissionDay.CurrentMissionText);
    }

    [Fact]
    public void EarningsCountRoundedUpAndSpendingDoesNot()
    {
        using var game = GameDriver.Booted();
        List<int> waiting = [];
        game.Get<DailyMissions>().OnChangedNumberOfMissions += waiting.Add;

        // 120.4 rounds up to 121, spending 50 leaves it there, and 5000 more stops at the goal of
        // 1000 instead of reaching 5121.
        foreach (var (change, progress) in new[] { (120.4f, 121), (-50f, 121), (5000f, 1000) })
        {
            game.Get<CounterWait>().IncreaseMoney(change);
            game.Run(2.1f);
            Assert.Equal(progress, game.MissionDay.MissionsList[1].CurrentValue);
        }

        // Three changes of money raise just two notices, ending with one mission waiting to be
        // claimed.
        Assert.Equal([0, 1], waiting);
    }

    /// <summary>
    /// Only the last case breaks the JSON syntax. The others stay well formed and must be refused
    /// for their values.
    /// </summary>
    [Theory]
    [InlineData("\"numberMissionsDay\":0", "\"numberMissionsDay\":99")]
    [InlineData("\"currencyId\":5", "\"currencyId\":7")]
    [InlineData("\"missionsList\":[", "\"missionsList\":[null,")]
    [InlineData("\"missionsForDay\":[", "\"missionsForDay\":[null,")]
    [InlineData("\"rewardCount\":300", "\"rewardCount\":-300")]
    [InlineData("}]", "")]
    public void DamagedMissionsAreLoggedAndStartAfresh(string sound, string damaged)
    {
        using var game = GameDriver.Booted();
        // Completing a mission first gives the restart something to lose; otherwise a fresh start
        // would look like a kept one.
        game.CompleteMission(1);
        // If the sound text is no longer in the document, nothing is replaced and the log
        // assertion below fails, so a renamed field does not pass unnoticed.
        game.Engine.Preferences.SetString(Key, game.Engine.Preferences.GetString(Key).Replace(sound, damaged, StringComparison.Ordinal));
        game.Restart();

        Assert.True(game.Log.Contains($"'{Key}' is unreadable"));
        Assert.False(game.MissionDay.MissionsList[0].IsComplete);
    }

    [Fact]
    public void EveryAuthoredMissionCanBePlayedAndPaysWhatItsCellSays()
    {
        using var game = GameDriver.Booted();
        var days = game.Get<DailyMissions>().MissionsForDayContainer.MissionForDays;
        var products = game.Get<ProductsContainer>().Products;

        Assert.All(days, day => Assert.Equal(3, day.MissionsList.DistinctBy(mission => mission.CurrencyId).Count()));
        Assert.DoesNotContain(days[0].MissionsList, mission => mission.CurrencyId == (int)ValueType.CutDownCubes);
        // The day is itself a mission, the one for completing the others, so it is appended and
        // checked by the same rules.
        Assert.All(days.SelectMany(day => day.MissionsList.Append<IMission>(day)), mission =>
        {
            Assert.Equal(mission is MissionForDay, mission.CurrencyId == (int)ValueType.CompleteAllMissions);
            Assert.Equal(mission.GroupId, products.Single(product => product.Id == mission.ProductId).GroupId);
            Assert.InRange(mission.RewardCount, 1, mission.GroupId == PrizeGetterImpl.DiamondsGroup ? 100 : int.MaxValue);
        });
    }

    /// <summary>
    /// The coin cases fit one icon per full hundred, so 99 gives none and 250 gives 2, but 9000
    /// gives 50 and not 90.
    /// </summary>
    [Theory]
    [InlineData("Coins", 99, 0)]
    [InlineData("Coins", 250, 2)]
    [InlineData("Coins", 9000, 50)]
    [InlineData("Diamonds", 1, 0)]
    [InlineData("Diamonds", 7, 3)]
    public void ACurrencyPrizeIsPaidHoweverFewIconsFly(string group, int reward, int icons)
    {
        using var game = GameDriver.Booted(save => save.MoneyAmount = 0f);
        var root = game.Get<CustomDailyMissions>().RectTransform;
        var settings = new PrizeSettingsProviderBehaviour
        {
            DefaultPrizeId = 0,
            RewardForDefaultPrize = 0,
            DiamondRadius = default,
            SpecifiedGroupId = [group],
        };

        game.Engine.Scopes.Scene!.Create<CustomPrizeGetterImpl>(game.Get<ProductsContainer>(), settings)
            .GetProduct(reward, root).ReceivingPrize!.ReceivingPrize(ReceivedPrizeSource.DailyMission);

        // No frame runs between the payment and this check, so the balance must rise at once and
        // not when the icons land.
        Assert.Equal(reward, group == "Coins" ? game.Properties.MoneyAmount : game.Properties.DiamondAmount);
        Assert.Equal(icons, root.Parent!.SceneObject.GetComponentsInChildren<FlightParticle>().Count);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static GameDriver AtTheBoard()
    {
        var game = new GameDriver().PastGuides().Boot();
        game.OpenMissions();
        game.Run(0.4f);
        return game;
    }

    /// <summary>
    /// A DateTime without a kind is converted as local time, so the tests can write the player's
    /// own wall clock.
    /// </summary>
    private static void SetClock(Stage stage, DateTime local) => stage.Calendar.AdjustTime(local.ToUniversalTime());
}
