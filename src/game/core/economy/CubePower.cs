/*
 * Hardness rises by 20 per material, counted on from the current level's accumulated count:
 * powerIndex 2 after 5 gives 7 * 20 + 300 = 440.
 */
namespace Ferrowind.Game.Core;

/// <summary>How hard the level's materials are.</summary>
public interface CubePower
{
    int GetAt(int powerIndex);
}

public sealed class CubePowerImpl(LevelsStatisticsBehaviour statistics, LevelMapGenerator level) : CubePower
{
    private const int Step = 20;
    private const int CubePower0 = 300;

    public int GetAt(int powerIndex) =>
        (powerIndex + statistics.LevelStatistics[level.Index].CubeTypeAccumulatedCount) * Step + CubePower0;
}
