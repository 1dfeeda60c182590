/*
 * Checks the monthly calendar: when it is due, what a claim grants, how an ad claims the following
 * day and how a finished round starts over. Progress lives in a stored count of completed days,
 * which a test sets before showing the calendar, because that count selects the cell to claim.
 * Clicks then go through PackageHost, whose Month records every claim as a line of text that the
 * tests compare. Time has to run between clicks for buttons and popups to change.
 */
using System.Globalization;

namespace Ferrowind.Game.Tests.RewardsPackage;

public sealed class DailyBonusMonthTests : IDisposable
{
    private static readonly DailyBonusDayData Gems = new(DailyBonusType.Diamonds, 30);

    private readonly PackageHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The count doubles as the zero-based index of the day to claim: with 3 stored, the next claim
    /// is recorded as day 3 and the count becomes 4.
    /// </summary>
    private static int Completed
    {
        get => Application.Preferences.GetInt("DailyBonusMonthCompletedDaysCount");
        set => Application.Preferences.SetInt("DailyBonusMonthCompletedDaysCount", value);
    }

    private Transform Grid => _host.Screens.Transform.RequireChild("DailyBonusMonth/Calendar/Panel/Grid");

    /// <summary>
    /// The letters are the answers for the two dates. The last row crosses a year's end, where the
    /// day of the year falls from 365 to 1 and must still count as a new day.
    /// </summary>
    [Theory]
    [InlineData(false, "2026-03-02", "2026-03-02", "TF")]
    [InlineData(true, "2026-03-02", "2026-03-03", "FT")]
    [InlineData(false, "2025-12-31", "2026-01-01", "TT")]
    public void The_calendar_is_due_once_on_each_new_day(bool skipFirstDay, string first, string second, string due)
    {
        var calendar = _host.BuildDailyBonusMonth(skipShowForFirstDay: skipFirstDay);
        var answers = "";
        foreach (var day in new[] { first, second })
        {
            // The parsed time has no zone and is taken as local, so ten in the morning stays on
            // the intended local date after conversion to UTC.
            _host.Calendar.AdjustTime(DateTime.Parse($"{day}T10:00:00", CultureInfo.InvariantCulture).ToUniversalTime());
            // Asking uses up the day; a second yes on the same date would add "!" and spoil the
            // match.
            answers += (calendar.Should() ? "T" : "F") + (calendar.Should() ? "!" : "");
        }

        Assert.Equal(due, answers);
    }

    [Fact]
    public void A_claim_offers_the_next_day_for_an_ad_which_claims_once_watched()
    {
        Completed = 3;
        _host.Ads.IsLoaded = false;
        _host.ShowDailyBonusMonth();

        _host.Mouse.ClickText("CLAIM");
        _host.Run(1.1f);
        Assert.Null(_host.FindWidget("Claim"));
        var nextDay = _host.WaitForWidget("NextDay");
        Assert.Equal((false, true), (nextDay.RequireComponent<Button>().Interactable, _host.FindWidget("NextDay/NoAds") is not null));

        _host.Ads.IsLoaded = true;
        _host.Run(1.1f);
        Assert.Null(_host.FindWidget("NextDay/NoAds"));
        foreach (var ad in new[] { 0, 1 })
        {
            _host.Mouse.Click(nextDay);
            _host.Ads.Watch();
        }

        Assert.Equal(6, Completed);
        Assert.Equal(["3 Stars 8", "4 Diamonds 40", "5 Product 1"], _host.Month.Claims.Select(WithoutProduct));
        Assert.Equal((0, 8), (_host.Month.Keys, _host.Month.Stars));
        // No ad was loaded when the claim was pressed, so the offer is not tracked, unlike in the
        // test of the second showing.
        Assert.DoesNotContain($"TrackRewardedOffer {HostCalendar.Placement}", _host.Analytics.Lines);

        _host.Mouse.Click("RewardPopup/PopupClaim");
        _host.Run(0.5f);
        // A product is recorded twice, once when its day is claimed and again from the popup,
        // which brings three claims to four.
        Assert.Equal(4, _host.Month.Claims.Count);
        _host.Mouse.ClickText("NO THANKS");
        _host.Run(1f);
        Assert.DoesNotContain("NO THANKS", _host.VisibleTexts());
    }

    [Fact]
    public void The_product_of_the_last_cell_is_the_one_granted_and_a_new_round_begins()
    {
        Completed = 2;
        _host.ShowDailyBonusMonth([Gems, Gems, new DailyBonusDayData(DailyBonusType.Product, 1) { TargetGroupId = ToyCatalogue.Trinkets }]);

        _host.Mouse.ClickText("CLAIM");
        _host.Run(1.5f);
        _host.Mouse.Click("RewardPopup/PopupClaim");
        _host.Run(1f);

        Assert.Equal(0, Completed);
        Assert.Equal(3, Grid.ChildCount);
        Assert.Equal(["2 Product 1", "2 Product 1"], _host.Month.Claims.Select(WithoutProduct));
        // Whole lines are compared here, product id included: the product picked at the claim must
        // be the same one the popup grants.
        Assert.Equal(_host.Month.Claims[0], _host.Month.Claims[1]);
        Assert.True(_host.Catalogue.IsProductAvailable(ToyCatalogue.Trinkets, int.Parse(_host.Month.Claims[0].Split(' ')[2], CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_second_showing_makes_the_cells_anew_and_a_press_claims_once()
    {
        Completed = 1;
        var calendar = _host.ShowDailyBonusMonth([Gems, Gems, Gems, Gems]);
        calendar.Show();
        _host.Run(0.8f);

        // Four cells and not eight: showing again replaces the earlier cells.
        Assert.Equal(4, Grid.ChildCount);
        Assert.All(Grid.Children.ToArray(), cell => Assert.Equal(Vector3.One, cell.LocalScale));

        _host.Mouse.ClickText("CLAIM");
        Assert.Equal((2, 1), (Completed, _host.Month.Claims.Count));
        Assert.Single(_host.Analytics.Lines, $"TrackRewardedOffer {HostCalendar.Placement}");
    }

    [Fact]
    public void The_icons_of_a_round_end_with_its_cells()
    {
        Completed = 1;
        _host.ShowDailyBonusMonth([Gems, Gems]);
        // Three routines run while two cells are shown and one is left after the round, so two
        // have ended with the cells.
        Assert.Equal(3, _host.Routines.Running);

        _host.Mouse.ClickText("CLAIM");
        _host.Run(3f);

        Assert.Equal((0, 1), (Completed, _host.Routines.Running));
    }

    /// <summary>The day, the type and the value of a claim.</summary>
    private static string WithoutProduct(string claim)
    {
        // The third part is the product id, which is left out: "5 Product 12 1" becomes "5 Product
        // 1".
        var parts = claim.Split(' ');
        return $"{parts[0]} {parts[1]} {parts[3]}";
    }
}
