namespace Ferrowind.Game.Events;

public sealed class LocalizedDailyMissionTaskImpl(ILocalizedGame texts) : LocalizedDailyMissionTask, IInitializable
{
    private readonly List<string> _tasksName = [];

    /// <summary>In the order of <see cref="ValueType"/>; empty until the scene starts.</summary>
    public IReadOnlyList<string> TasksName => _tasksName;

    /// <summary>Reads the tasks once, in the language in which the scene started.</summary>
    public void Initialize() =>
        _tasksName.AddRange(
        [
            texts.CompleteLevels,
            texts.CutDownCubes,
            texts.EarnCoins,
            texts.UpgradeWheelsTimes,
            texts.CompleteAllMissions,
            texts.UpgradeBlade,
            texts.EarnGems,
        ]);
}
