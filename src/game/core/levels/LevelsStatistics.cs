namespace Ferrowind.Game.Core;

/// <summary>The statistics table in use: one row per level template.</summary>
public sealed record LevelsStatistics(IReadOnlyList<LevelStatistics> LevelStatistics);
