/*
 * Loads the cycle of days from JSON and writes it back. GetMissionsForDayContainer hands over
 * IsPlayable as the test for a stored cycle, and falls back on the authored days when it gets
 * null. The container it returns is kept, so later saves write that same object with the changes
 * made to it since.
 */
namespace Ferrowind.Game.RewardsPackage;

public interface MissionsForDayContainerSaver
{
    /// <summary>The stored days or, where there are none to be read, the authored ones with their first day started.</summary>
    MissionsForDayContainerImpl GetMissionsForDayContainer();

    void SaveMissionsForDayContainer();
}

public sealed class MissionsForDayContainerSaverImpl(
    DayTimer timer,
    MissionsForDayContainerImpl authored,
    ScreenAnalytics analytics,
    LocalizedDailyMissionTask tasks) : MissionsForDayContainerSaver
{
    public const string Key = "MissionsForDayContainerImpl";

    private readonly ClassSaverToJson _saver = new(Key);
    private MissionsForDayContainerImpl? _container;

    public MissionsForDayContainerImpl GetMissionsForDayContainer()
    {
        _container = _saver.GetDeserializingClass<MissionsForDayContainerImpl>(IsPlayable) ?? StartAuthored();
        SaveMissionsForDayContainer();
        return _container;
    }

    /// <summary>
    /// Until a container has been fetched, the authored one is written.
    /// </summary>
    public void SaveMissionsForDayContainer() => _saver.SerializingClass(_container ?? authored);

    private MissionsForDayContainerImpl StartAuthored()
    {
        // The authored container must have its days by now, as indexing an empty list throws.
        authored.CurrentMissionsForDay.SetDate(timer.GetLongStartTime());
        analytics.DailyMissionStarted(authored.CurrentMissionsForDay.CurrentMissionText);
        return authored;
    }

    // The popup has as many panels as an authored day has missions.
    private bool IsPlayable(MissionsForDayContainerImpl stored) =>
        (uint)stored.NumberMissionsDay < stored.MissionForDays.Count
        && stored.MissionForDays.All(day =>
            IsSound(day) && day.FinishValue == authored.CurrentMissionsForDay.FinishValue && day.MissionsList.All(IsSound));

    /// <summary>
    /// A null fails the pattern. The cast turns a negative kind into a large number, so one
    /// comparison rejects both ends: -1 becomes 4294967295.
    /// </summary>
    private bool IsSound(IMission? mission) =>
        mission is { CurrentValue: >= 0, FinishValue: > 0, RewardCount: >= 0 } && (uint)mission.CurrencyId < tasks.TasksName.Count;
}
