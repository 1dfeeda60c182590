/*
 * Checks the five-day bonus popup: which day it marks, what claiming pays and when the stored day
 * moves on. A test stores a day index and a start date before showing the popup, since the showing
 * itself compares the dates and advances the index. The marks are read from the skins of the day
 * panels, and the rewards from the stored amount and the catalogue.
 */
using System.Globalization;

namespace Ferrowind.Game.Tests.RewardsPackage;

public sealed class DailyBonusTests : IDisposable
{
    private readonly PackageHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// DateStart is kept as the text of a binary DateTime, so a past date has to be written in the
    /// same form.
    /// </summary>
    private static string Yesterday => Time.Now.AddDays(-1).ToBinary().ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void The_first_day_gives_its_gems_once_however_often_claim_is_pressed()
    {
        var bonus = _host.ShowDailyBonus();
        // The very first showing stores a date but does not count as a new day, so the index stays
        // at 0.
        Assert.Equal((false, 0), (bonus.IsNewDay, _host.Properties.DailyBonusCurrentDay));
        Assert.True(long.TryParse(_host.Properties.DateStart, CultureInfo.InvariantCulture, out _));
        Assert.Equal([true, false, false, false, false], CurrentDays());

        // Three presses must pay Gems[0] once; the counter is then the only text left, which shows
        // that the popup has closed.
        for (var press = 0; press < 3; press++)
            _host.Mouse.Click(bonus.DailyBonusView.ClaimButton);
        _host.Run(2.5f);

        Assert.Equal((DailyBonusLayout.Gems[0], $"{DailyBonusLayout.Gems[0]}"), (_host.Properties.Amount, _host.CounterText));
        Assert.Equal([$"{DailyBonusLayout.Gems[0]}"], _host.VisibleTexts());
    }

    [Fact]
    public void A_new_day_steps_on_for_the_next_showing()
    {
        (_host.Properties.DailyBonusCurrentDay, _host.Properties.DateStart) = (3, Yesterday);

        var bonus = _host.ShowDailyBonus();

        Assert.Equal([true, true, true, false, false], CompletedDays());
        Assert.Equal([false, false, false, true, false], CurrentDays());
        Assert.Contains($"{DailyBonusLayout.Gems[3]}", _host.VisibleTexts());
        // The popup shows day 3 while the stored index is already 4, ready for the next showing.
        // It moves on without a claim.
        Assert.Equal((true, 4), (bonus.IsNewDay, _host.Properties.DailyBonusCurrentDay));
    }

    [Fact]
    public void The_fifth_day_opens_a_free_chest_and_the_days_start_again()
    {
        (_host.Properties.DailyBonusCurrentDay, _host.Properties.DateStart) = (4, Yesterday);
        var bonus = _host.ShowDailyBonus();
        // The index wraps from 4 to 0 on showing, before the chest is claimed or opened.
        Assert.Equal(0, _host.Properties.DailyBonusCurrentDay);

        _host.Mouse.Click(bonus.DailyBonusView.ClaimButton);
        _host.Run(1f);
        _host.Mouse.Click("FreeOpen");
        _host.Run(1.6f);
        _host.Mouse.ClickText("PICK UP");
        _host.Run(1.2f);

        Assert.True(_host.Catalogue.IsProductAvailable(ToyCatalogue.Trucks, ToyCatalogue.FirstTruckId + 1));
        Assert.Empty(_host.VisibleTexts().Except(["0"]));
    }

    private List<bool> CurrentDays() => Days("CurrentSkin");

    private List<bool> CompletedDays() => Days("CompletedSkin");

    private List<bool> Days(string skin) =>
        [.. _host.Screens.Transform.RequireChild("DailyBonus/DayliBonus/HeaderPanel/ProgressDaysPanel").Children.ToArray()
            .Select(day => day.RequireChild(skin).SceneObject.ActiveSelf)];
}
