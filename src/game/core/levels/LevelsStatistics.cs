namespace Ferrowind.Game.Core;

/// <summary>The statistics table in use: one row per level template.</summary>
public sealed record LevelsStatistics(IReadOnlyList<LevelStatistics> LevelStatistics);

public sealed class LevelsStatisticsFactory(LevelsStatisticsBehaviour tables, RemoteConfig config) : IFactory<LevelsStatistics>
{
    public LevelsStatistics Create() => new(config.AlternativeLevels ? tables.LevelStatistics2 : tables.LevelStatistics);
}
