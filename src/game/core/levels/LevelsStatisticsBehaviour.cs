namespace Ferrowind.Game.Core;

/// <summary>The statistics of both lists of level templates.</summary>
public sealed class LevelsStatisticsBehaviour : Component
{
    public required IReadOnlyList<LevelStatistics> LevelStatistics { get; init; }

    public required IReadOnlyList<LevelStatistics> LevelStatistics2 { get; init; }
}
