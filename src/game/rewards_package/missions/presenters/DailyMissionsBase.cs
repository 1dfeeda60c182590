/*
 * Runs the daily missions: it loads the days, follows the calendar and passes progress and day
 * changes on to the saver and the panels. Load builds the timer, saver and container, from which a
 * subclass makes the panels and reset button that Start needs. Claims pay only after Show has
 * subscribed to the panels, and stop paying once Hide clears them.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>What the package's presenter and a game's own have in common. Each calls <see cref="Load"/>, then <see cref="Start"/>.</summary>
public abstract class DailyMissionsBase(DailyMissionReferenceHolder holder, ScreenAnalytics analytics, ScreenAds ads, string resetPlacement)
    : DailyMissions
{
    private DayTimerImpl _timer = null!;
    private ResetMissionsButton _resetButton = null!;
    private DailyMissionsPanels _panels = null!;

    public event Action<int>? OnChangedNumberOfMissions;

    public int NumberOfCompletedMissions { get; private set; }
    public MissionsForDayContainerImpl MissionsForDayContainer { get; set; } = null!;
    public DailyMissionsView DailyMissionsView { get; private set; } = null!;
    public MissionScreenDisplay MissionScreenDisplay { get; private set; } = null!;

    protected MissionsForDayContainerSaver Saver { get; private set; } = null!;
    protected MissionForDay Today => MissionsForDayContainer.CurrentMissionsForDay;
    protected int WaitingPrizes => Today.MissionsList.Count(mission => mission.IsClaimable);

    public void Show()
    {
        // The new panels use the same view's buttons, so the old panels' listeners must go first,
        // or one click would be handled twice. Subscribe comes last because it attaches to the
        // panels just made.
        _panels.ClearPanel();
        DailyMissionsView.Show();
        _resetButton.Show();
        _panels.CreatePanel();
        _panels.Subscribe();
    }

    public virtual void Hide()
    {
        DailyMissionsView.Hide();
        SaveMissionData();
        OnChangedNumberOfMissions?.Invoke(WaitingPrizes);
        _panels.ClearPanel();
    }

    public void SaveMissionData() => Saver.SaveMissionsForDayContainer();

    public virtual void NextDay()
    {
        MissionsForDayContainer.NextMissionsDay();
        // Today already means the day just entered. Its stamp must be set before the save, or the
        // next start would read an old date and move on again.
        Today.SetDate(_timer.GetLongStartTime());
        holder.MissionsForDayContainer = MissionsForDayContainer;

        _panels.SetNewMissions(Today);
        analytics.DailyMissionStarted(Today.CurrentMissionText);
        SaveMissionData();
        _resetButton.Show();
    }

    public virtual void SetValue(int kind, int value)
    {
        Today.SetValueMission(kind, value);
        SaveAndUpdate();
        OnChangedNumberOfMissions?.Invoke(WaitingPrizes);
    }

    public void ClearValue(int kind)
    {
        Today.ClearMissionProgress(kind);
        SaveAndUpdate();
    }

    /// <summary>Starts the countdown and reads the days.</summary>
    protected void Load(
        DailyMissionsView view, Pending pending, LocalizedDailyMissionTask tasks, ScreenProperties properties, DailyMissionsSettings settings)
    {
        DailyMissionsView = view;
        _timer = new DayTimerImpl(view.TimerDailyMissions, pending);
        Saver = new MissionsForDayContainerSaverImpl(_timer, holder.MissionsForDayContainer, analytics, tasks);
        MissionsForDayContainer = Saver.GetMissionsForDayContainer();
        MissionScreenDisplay = new MissionScreenDisplayImpl(properties, MissionsForDayContainer, settings);
    }

    /// <summary>Wires the reset button, fills the panels and catches up with the calendar.</summary>
    protected void Start(ResetMissionsButton resetButton, DailyMissionsPanels panels)
    {
        (_resetButton, _panels) = (resetButton, panels);

        if (ads.RewardIsLoaded(resetPlacement))
            analytics.TrackRewardedOffer(resetPlacement);

        // Start may run only once: a second run would add a second listener here and another to
        // the timer.
        DailyMissionsView.ResetMissionsButton.Clicked += NextDayForReward;
        panels.CreatePanel();

        _timer.NewDay += FollowCalendar;
        // The date may have changed while the game was closed, and NewDay is raised only for a
        // change seen while it runs.
        FollowCalendar();
        // Counted after the calendar check, so prizes of a day just left are not included.
        NumberOfCompletedMissions = WaitingPrizes;
    }

    protected virtual void NextDayForReward() => ads.ActionAfterReward(resetPlacement, NextDay);

    // A day that was started just before midnight is stamped with the new date already, and stays.
    private void FollowCalendar()
    {
        // However many dates have passed, one check moves on by one day.
        if (_timer.CheckNewDay(Today.DateStart))
            NextDay();
    }

    private void SaveAndUpdate()
    {
        SaveMissionData();
        _panels.UpdateMissions();
    }
}
