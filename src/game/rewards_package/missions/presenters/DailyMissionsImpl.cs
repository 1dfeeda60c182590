namespace Ferrowind.Game.RewardsPackage;

/// <summary>
/// The package's own presenter of the daily missions, for a product without one of its own. It is live once made: it
/// reads or starts the days, and changes the day at once when the calendar has moved on.
/// </summary>
public sealed class DailyMissionsImpl : DailyMissionsBase
{
    public const string ADRewardedResetDailyMissions = "ad_rewarded_reset_daily_missions";

    public DailyMissionsImpl(
        DailyMissionReferenceHolder holder,
        PrizeSettingsProvider prizeSettings,
        PrizeSetter prizeSetter,
        ScreenAnalytics analytics,
        Pending pending,
        ScreenProperties properties,
        DailyMissionsSettings settings,
        LocalizedDailyMissionTask tasks,
        ScreenAds ads,
        ReceivedPrizeCallbacks callbacks) : base(holder, analytics, ads, ADRewardedResetDailyMissions)
    {
        Load(new DailyMissionsViewImpl(holder.DailyMissionsTransform, pending), pending, tasks, properties, settings);

        var resetButton = new ResetMissionsButtonImpl(MissionsForDayContainer, DailyMissionsView.ResetMissionsButton);
        var panels = new DailyMissionsPanelsImpl(
            DailyMissionsView, Today, analytics, Saver, resetButton, new DailyMissionsLocalizationImpl(tasks), prizeSetter, prizeSettings, ads, callbacks);
        Start(resetButton, panels);

        DailyMissionsView.CloseButton.Clicked += Hide;
    }
}

/// <summary>Shows the reset button once the day's prize has been claimed.</summary>
public sealed class ResetMissionsButtonImpl(MissionsForDayContainer container, Button button) : ResetMissionsButton
{
    public void Show() => button.SceneObject.SetActive(container.CurrentMissionsForDay.IsTaken);
}
