namespace Ferrowind.Game.Events;

public sealed class LocalizedDailyMissionTaskImpl(ILocalizedGame texts) : LocalizedDailyMissionTask
{
    /// <summary>In the order of <see cref="ValueType"/>.</summary>
    public IReadOnlyList<string> TasksName { get; } =
    [
        texts.CompleteLevels,
        texts.CutDownCubes,
        texts.EarnCoins,
        texts.UpgradeWheelsTimes,
        texts.CompleteAllMissions,
        texts.UpgradeBlade,
        texts.EarnGems,
    ];
}
