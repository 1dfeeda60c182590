/*
 * Keeps one presenter for the day and one for each of its missions, and settles their claims. A
 * panel's claim event leads to ApplyProduct, which pays, counts the claim on the day, redraws,
 * saves and refreshes the reset button. Subscribe must follow CreatePanel, since it attaches only
 * to the panels that exist by then.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>Turns claims into prizes. A subclass says what presents each panel.</summary>
public abstract class DailyMissionsPanelsBase(
    DailyMissionsView view,
    IMissionForDay firstDay,
    ScreenAnalytics analytics,
    MissionsForDayContainerSaver saver,
    ResetMissionsButton resetButton) : DailyMissionsPanels
{
    private IMissionForDay _day = firstDay;

    /// <summary>The day's panel, then its missions' in order.</summary>
    private List<MissionPanel> _panels = [];

    public void CreatePanel() => _panels =
    [
        NewPanel(view.MainMissionPanel, view.MainPanelProgressView, _day),
        .. _day.MissionsList.Select((mission, i) => NewPanel(view.MissionsPanel[i], view.PanelProgressView[i], mission)),
    ];

    public void ClearPanel() => _panels.ForEach(panel => panel.ClearActions());

    public void SetNewMissions(IMissionForDay day)
    {
        _day = day;
        // The panels are reused, so the new day needs at least as many missions as there are
        // mission panels, or MissionOn runs past the list.
        foreach (var (index, panel) in _panels.Index())
            panel.NewMission(MissionOn(index));
    }

    public void UpdateMissions() => _panels.ForEach(panel => panel.Update());

    public virtual void Subscribe()
    {
        foreach (var (index, panel) in _panels.Index())
        {
            // The mission is looked up when the event comes, so after a change of day the report
            // names the new one.
            panel.OnSkipMissionClicked += () => analytics.DailyMissionsSkipClicked(MissionOn(index).CurrentMissionText);
            panel.OnClaimButtonClicked += (prize, _) =>
            {
                ApplyProduct(prize);
                analytics.DailyMissionsClaimClicked(MissionOn(index).CurrentMissionText);
            };
        }
    }

    /// <summary>A presenter that is filled in and wired.</summary>
    protected abstract MissionPanel NewPanel(MissionPanelView panelView, MissionPanelProgressView progressView, IMission mission);

    /// <summary>
    /// Panel 0 is the day itself, so panel 3 shows the mission at index 2.
    /// </summary>
    private IMission MissionOn(int panel) => panel == 0 ? _day : _day.MissionsList[panel - 1];

    private void ApplyProduct(Prize prize)
    {
        prize.ReceivingPrize!.ReceivingPrize(ReceivedPrizeSource.DailyMission);
        // Counted before the redraw and the save, so that both include this claim.
        _day.SetValue(1);

        UpdateMissions();
        saver.SaveMissionsForDayContainer();
        resetButton.Show();
    }
}
