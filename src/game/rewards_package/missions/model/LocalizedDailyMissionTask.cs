namespace Ferrowind.Game.RewardsPackage;

public interface LocalizedDailyMissionTask
{
    /// <summary>The task of each kind of mission; "*" stands for its target.</summary>
    IReadOnlyList<string> TasksName { get; }
}
