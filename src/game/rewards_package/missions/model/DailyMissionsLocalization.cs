/*
 * Finds a task's text by using its kind as an index into the localized list, and throws where that
 * gives nothing.
 */
namespace Ferrowind.Game.RewardsPackage;

public interface DailyMissionsLocalization
{
    string GetMissionName(int kind);
}

public sealed class DailyMissionsLocalizationImpl(LocalizedDailyMissionTask tasks) : DailyMissionsLocalization
{
    public string GetMissionName(int kind) =>
        tasks.TasksName.ElementAtOrDefault(kind) ?? throw RuntimeUtils.LogAndCrash($"Non-existent id: {kind}");
}
