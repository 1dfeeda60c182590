namespace Ferrowind.Game.RewardsPackage;

/// <summary>The package's panels: each mission's prize comes from the package's getter, and its gems from the package's grant.</summary>
public sealed class DailyMissionsPanelsImpl(
    DailyMissionsView view,
    IMissionForDay day,
    ScreenAnalytics analytics,
    MissionsForDayContainerSaver saver,
    ResetMissionsButton resetButton,
    DailyMissionsLocalization localization,
    PrizeSetter prizeSetter,
    PrizeSettingsProvider prizeSettings,
    ScreenAds ads,
    ReceivedPrizeCallbacks callbacks) : DailyMissionsPanelsBase(view, day, analytics, saver, resetButton)
{
    protected override MissionPanel NewPanel(MissionPanelView panelView, MissionPanelProgressView progressView, IMission mission)
    {
        var panel = new MissionPanelImpl(panelView, progressView, mission, PrizeGetterFor, localization, ads, prizeSetter.ScreenAnalytics);
        panel.Initialize();
        return panel;
    }

    private PrizeGetterImpl PrizeGetterFor(IMission mission) =>
        new(prizeSetter.ProductsContainer, new PrizeSettingsProviderDailyMissionsImpl(mission, prizeSettings), prizeSetter, callbacks);
}

/// <summary>The package's panel: its skip icon follows the ads only when the panel is updated.</summary>
public sealed class MissionPanelImpl(
    MissionPanelView view,
    MissionPanelProgressView progressView,
    IMission mission,
    Func<IMission, PrizeGetter> prizeGetterFor,
    DailyMissionsLocalization localization,
    ScreenAds ads,
    ScreenAnalytics analytics)
    : MissionPanelBase(view, progressView, mission, prizeGetterFor, localization, ads, analytics, ADRewardedSkipDailyMission)
{
    public const string ADRewardedSkipDailyMission = "ad_rewarded_skip_daily_mission";
}
