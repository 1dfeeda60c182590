/*
 * Supplies the base missions list with the game's own mission panels and ties its reset button to
 * rewarded ads. Each panel gets a prize getter made for its mission, which pays through the game's
 * wallet. Between Subscribe and Unsubscribe, changes in ad availability go straight to the reset
 * button; Dispose clears the panel and ends that link.
 */
namespace Ferrowind.Game.Events;

public interface CustomDailyMissionsPanels : DailyMissionsPanels, IDisposable
{
    void Unsubscribe();
}

public sealed class CustomDailyMissionsPanelsImpl(
    DailyMissionsView view,
    IMissionForDay day,
    MissionsForDayContainerSaver saver,
    CustomResetMissionsButton resetButton,
    DailyMissionsLocalization localization,
    PrizeSetter prizeSetter,
    PrizeSettingsProvider prizeSettings,
    ScreenAds ads,
    FerrowindAdsManager adsManager,
    ReceivedPrizeCallbacks callbacks,
    FlightManager flights,
    CounterWait wallet,
    AudioHandler audio) : DailyMissionsPanelsBase(view, day, prizeSetter.ScreenAnalytics, saver, resetButton), CustomDailyMissionsPanels
{
    /// <summary>
    /// Kept in a field so that adding and removing use the same delegate.
    /// </summary>
    private readonly Action<bool> _followAdAvailability = resetButton.SetInteractable;

    public override void Subscribe()
    {
        base.Subscribe();

        // The popup may be shown again while it is open.
        Unsubscribe();
        // Removing a handler that is not attached does nothing, so repeated calls still leave this
        // one attached just once.
        adsManager.OnRewardedAdAvailabilityChangedEvent += _followAdAvailability;
    }

    public void Unsubscribe() => adsManager.OnRewardedAdAvailabilityChangedEvent -= _followAdAvailability;

    public void Dispose()
    {
        ClearPanel();
        Unsubscribe();
    }

    protected override MissionPanel NewPanel(MissionPanelView panelView, MissionPanelProgressView progressView, IMission mission)
    {
        var panel = new CustomMissionPanelImpl(
            panelView, progressView, mission, PrizeGetterFor, localization, ads, adsManager, prizeSetter.ScreenAnalytics, audio);
        // The panel attaches its sounds and ad handler here, so this comes before it is handed
        // over.
        panel.Initialize();
        return panel;
    }

    /// <summary>
    /// The settings provider wraps this one mission, so a getter must not be shared between
    /// missions.
    /// </summary>
    private CustomPrizeGetterImpl PrizeGetterFor(IMission mission) => new(
        prizeSetter.ProductsContainer,
        new PrizeSettingsProviderDailyMissionsImpl(mission, prizeSettings),
        prizeSetter,
        callbacks,
        flights,
        wallet);

    public sealed class Factory(Scope scope)
    {
        public CustomDailyMissionsPanels Create(
            DailyMissionsView view,
            IMissionForDay day,
            MissionsForDayContainerSaver saver,
            CustomResetMissionsButton resetButton,
            DailyMissionsLocalization localization) => scope.Create<CustomDailyMissionsPanelsImpl>(view, day, saver, resetButton, localization);
    }
}
