namespace Ferrowind.Game.Core;

/// <summary>Describes one level template.</summary>
/// <param name="CubesAmount">The cubes in the level.</param>
/// <param name="CubeTypeCount">The distinct powers in the level.</param>
/// <param name="CubeTypeAccumulatedCount">The powers of all earlier levels together.</param>
/// <param name="CubeAmountByType">The cubes of each power.</param>
public sealed record LevelStatistics(
    int CubesAmount,
    int CubeTypeCount,
    int CubeTypeAccumulatedCount,
    IReadOnlyList<int> CubeAmountByType);
