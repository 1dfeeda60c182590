/*
 * Checks the daily missions without their popup: parsing the table, counting progress, detecting a
 * new date and deciding whether to offer the popup. Days turns table rows into a container by way
 * of the parser, and most tests start from it. Comparing the written JSON covers the whole state
 * at once, both after parsing and after a full round of days.
 */
namespace Ferrowind.Game.Tests.RewardsPackage;

public sealed class MissionsModelTests
{
    private const string Heading = "Day\tMissions\n";
    /// <summary>
    /// A cell reads currency id, target, name, reward count, product id and group, split by dots.
    /// The stray spaces are deliberate: numbers and groups are trimmed, but the mission name keeps
    /// the raw target, giving "Cut more 9 ".
    /// </summary>
    private const string Missions = "1.500.Cut.100.2.Coins\t1. 9 .Cut more.5.1.Diamonds\t2.50.Earn.7.3. Hats ";
    /// <summary>
    /// The last cell holds the day's own reward; its second and third parts do not reach the stored
    /// form.
    /// </summary>
    private const string Row = $"Monday\t{Missions}\t4.-.-.20.1.Diamonds";

    [Fact]
    public void ATableRowIsStoredInTheAgreedForm()
    {
        // Compared character for character, so key order and the spelling umberAwardsReceived
        // belong to the stored form.
        const string stored = """
            {"missionsForDay":[{"currencyId":4,"currentMissionName":"Monday","dateStart":0,"firstShow":false,"firstShowing":false,
            "groupId":"Diamonds","isComplete":false,"isTaken":false,"missionsList":[
            {"currencyId":1,"currentMissionName":"Cut500","currentValue":0,"finishValue":500,"groupId":"Coins",
            "isComplete":false,"isTaken":false,"productId":2,"rewardCount":100},
            {"currencyId":1,"currentMissionName":"Cut more 9 ","currentValue":0,"finishValue":9,"groupId":"Diamonds",
            "isComplete":false,"isTaken":false,"productId":1,"rewardCount":5},
            {"currencyId":2,"currentMissionName":"Earn50","currentValue":0,"finishValue":50,"groupId":"Hats",
            "isComplete":false,"isTaken":false,"productId":3,"rewardCount":7}
            ],"productId":1,"rewardCount":20,"umberAwardsReceived":0}],"numberMissionsDay":0}
            """;

        Assert.Equal(stored.ReplaceLineEndings(""), Json.Write(Days($"{Row}\r")));
    }

    /// <summary>
    /// Rows are counted from 1 with the heading included. A trailing line break makes an empty
    /// third row, and the dot inside "Cut it. Now" shifts the parts, so " Now" is read as the
    /// reward count.
    /// </summary>
    [Theory]
    [InlineData($"{Row}\n", typeof(ArgumentOutOfRangeException), "Row 3, cell 2")]
    [InlineData($"Monday\t{Missions}", typeof(ArgumentOutOfRangeException), "Row 2, cell 5")]
    [InlineData($"Monday\t{Missions}\t4.3.All.20.1", typeof(ArgumentOutOfRangeException), "Row 2, cell 5")]
    [InlineData($"Monday\t1.5.Cut it. Now.1.2.Coins\t{Missions}", typeof(FormatException), "Row 2, cell 2")]
    public void AMalformedTableIsRefusedWithThePlaceOfTheFault(string rows, Type error, string place) =>
        Assert.StartsWith(place, Assert.Throws(error, () => Days(rows)).Message, StringComparison.Ordinal);

    [Fact]
    public void ProgressStopsAtTheTargetAndADayIsFreshWhenItComesRound()
    {
        var days = Days($"{Row}\n{Row}");
        var day = days.CurrentMissionsForDay;

        // The first argument is a currency id and not an index, so both missions of currency 1
        // advance: one to 20 of 500, the other stopping at 9.
        day.SetValueMission(1, 20);
        Assert.Equal([(20, false), (9, true), (0, false)], Progress(day));
        // Clearing resets unfinished missions and leaves the completed one at 9.
        day.ClearMissionProgress(1);
        Assert.Equal([(0, false), (9, true), (0, false)], Progress(day));
        day.SetValueMission(2, 1);
        // Adding this to 1 would overflow an int; the value must still end at the target of 50.
        day.SetValueMission(2, int.MaxValue);
        Assert.Equal((50, true), Progress(day)[2]);

        // The value stops at 2, and completion comes with the third call, so a value of 2 does not
        // by itself mean a finished day.
        foreach (var expected in new[] { (1, false), (2, false), (2, true) })
        {
            day.SetValue(1);
            Assert.Equal(expected, (day.CurrentValue, day.IsComplete));
        }

        day.SetTakenPrize();
        day.MissionsList[1].SetTakenPrize();
        days.NextMissionsDay();
        Assert.NotSame(day, days.CurrentMissionsForDay);
        days.NextMissionsDay();
        Assert.Equal(Json.Write(Days($"{Row}\n{Row}")), Json.Write(days));
    }

    [Fact]
    public void EveryChangeOfDateIsSignalledOnceEvenWhenNoTickFallsNearMidnight()
    {
        using var stage = new Stage();
        var timer = new DayTimerImpl(SceneObject.Create("Timers").Add<PendingBehaviour>());
        var signals = 0;
        timer.NewDay += () => signals++;

        // The expected numbers are running totals. They hold if the stage starts between 09:00 and
        // 11:00: 13 hours later is the same date, 15 is the next.
        foreach (var (hoursLater, expected) in new[] { (13, 0), (2, 1), (1, 1), (24, 2) })
        {
            stage.Calendar.Advance(TimeSpan.FromHours(hoursLater));
            stage.Run(2.5f);
            Assert.Equal(expected, signals);
        }

        // This number is beyond the ticks a DateTime can hold; it must count as a new day and not
        // throw.
        Assert.True(timer.CheckNewDay(long.MaxValue));
    }

    [Fact]
    public void ThePopupOffersItselfOnceADayAndWhileAPrizeWaits()
    {
        using var stage = new Stage();
        var (days, properties) = (Days(Row), new ScreenPropertiesImpl());
        var display = new MissionScreenDisplayImpl(properties, days, new DailyMissionsSettingsBehaviour { LevelShow = 2 });

        Assert.False(display.IsShowScreen());
        properties.Level = 2;
        // Asking has an effect: the first yes uses up the day's offer, so the second answer is no
        // until a finished mission waits for its prize.
        Assert.Equal((true, false), (display.IsShowScreen(), display.IsShowScreen()));
        days.CurrentMissionsForDay.SetValueMission(2, 50);
        Assert.True(display.IsShowScreen());
    }

    private static MissionsForDayContainerImpl Days(string rows) =>
        new() { MissionForDays = new DailyMissionsParserImpl(Heading + rows).MissionForDays };

    private static List<(int, bool)> Progress(MissionForDay day) =>
        [.. day.MissionsList.Select(mission => (mission.CurrentValue, mission.IsComplete))];
}
