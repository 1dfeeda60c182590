namespace Ferrowind.Game.Events;

/// <summary>The game's presenter of the daily missions. The missions board opens and closes it.</summary>
public interface CustomDailyMissions : DailyMissions
{
    /// <summary>What the wallet's counters are lifted under while the popup is open.</summary>
    RectTransform RectTransform { get; }
}

public sealed class CustomDailyMissionsImpl(
    DailyMissionReferenceHolder holder,
    ScreenAnalytics analytics,
    Pending pending,
    ScreenProperties properties,
    DailyMissionsSettings settings,
    LocalizedDailyMissionTask tasks,
    ScreenAds ads,
    PathIndicator pathIndicator,
    AudioHandler audio,
    CustomDailyMissionsPanelsImpl.Factory panelsFactory)
    : DailyMissionsBase(holder, analytics, ads, AdsPlacement.DailyMissionsReset), CustomDailyMissions, IInitializable, IDisposable
{
    private const float DayChangeDelay = 2f;

    private readonly ScreenAds _ads = ads;
    private CustomResetMissionsButtonImpl _resetButton = null!;
    private CustomDailyMissionsPanels? _panels;
    private bool _isDayEnding;

    public RectTransform RectTransform { get; } = holder.DailyMissionsTransform.SceneObject.RectTransform;

    public void Initialize()
    {
        Load(new CustomDailyMissionsViewImpl(RectTransform, pending), pending, tasks, properties, settings);

        _resetButton = new CustomResetMissionsButtonImpl(MissionsForDayContainer, DailyMissionsView.ResetMissionsButton, _ads);
        _panels = panelsFactory.Create(DailyMissionsView, Today, Saver, _resetButton, new DailyMissionsLocalizationImpl(tasks));
        Start(_resetButton, _panels);
    }

    public void Dispose() => _panels?.Dispose();

    public override void Hide()
    {
        base.Hide();
        _resetButton.Hide();
        _panels?.Unsubscribe();
    }

    /// <summary>The day changes after a short delay, once however often it is asked to meanwhile.</summary>
    public override void NextDay()
    {
        if (_isDayEnding)
            return;

        _isDayEnding = true;
        pending.ExecuteInSeconds(DayChangeDelay, () =>
        {
            _isDayEnding = false;
            base.NextDay();
        });
    }

    public override void SetValue(int kind, int value)
    {
        var before = WaitingPrizes;
        base.SetValue(kind, value);

        if (WaitingPrizes != before)
            pathIndicator.PathToMissions();
    }

    protected override void NextDayForReward()
    {
        // A second ad would buy nothing.
        if (!_isDayEnding)
            base.NextDayForReward();

        audio.Clicked();
    }
}
