/*
 * Runs the daily missions popup inside the package, from progress to payment, and checks that the
 * mission day changes with the date. PackageHost builds the presenter and supplies the clicks, the
 * clock and the record of analytics lines.
 */
namespace Ferrowind.Game.Tests.RewardsPackage;

public sealed class PackageMissionsTests : IDisposable
{
    private readonly PackageHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_completed_mission_pays_package_gems_and_the_popup_closes_by_its_cross()
    {
        var missions = _host.ShowPackageMissions();
        Assert.Contains("0/2", _host.VisibleTexts());

        missions.SetValue(0, 2);
        // Panels are numbered from 1, so MissionPanel3 belongs to MissionsList[2], whose reward is
        // 5 gems.
        _host.Mouse.Click("MissionPanel3/ClaimButton");
        _host.Run(2f);

        Assert.Equal(5, _host.Properties.Amount);
        Assert.True(missions.MissionsForDayContainer.CurrentMissionsForDay.MissionsList[2].IsTaken);
        Assert.Contains(_host.Analytics.Lines, line => line.StartsWith("DailyMissionsClaimClicked", StringComparison.Ordinal));

        _host.Mouse.Click("DailyMissionPopup/CloseButton");
        _host.Run(1f);
        Assert.DoesNotContain("0/2", _host.VisibleTexts());
    }

    [Fact]
    public void A_day_started_on_another_date_changes_while_the_presenter_is_made()
    {
        var first = _host.BuildPackageMissions();
        first.Hide();
        Assert.Equal(0, first.MissionsForDayContainer.NumberMissionsDay);

        _host.Calendar.Advance(TimeSpan.FromDays(1));
        // The second presenter picks up the day the first one stored. No time is run before the
        // check, so the change has to happen during construction.
        var later = _host.BuildPackageMissions();

        Assert.Equal(1, later.MissionsForDayContainer.NumberMissionsDay);
        Assert.Contains("DailyMissionStarted", string.Join(' ', _host.Analytics.Lines), StringComparison.Ordinal);
    }
}
