namespace Ferrowind.Game.Core;

public interface CollectableCubeEconomy
{
    /// <summary>The coins paid for one collectable: the same for every difficulty of a level.</summary>
    float GetPriceAt(int difficulty);
}

/// <summary>Prices a collectable so that everything a level yields sells for the level's income.</summary>
public sealed class CollectableCubeEconomyImpl(
    GameProperties properties,
    RemoteConfig remoteConfig,
    LevelsStatistics statistics,
    LevelMapGenerator level) : CollectableCubeEconomy
{
    private const float Income0 = 3600f;
    private const int IncomeStep = 2500;

    public float GetPriceAt(int difficulty)
    {
        var income = Income0;
        for (int n = 1, last = properties.LevelIndex; n <= last; n++)
            income += IncomeStep * n;

        var cubesPerCollectable = (float)remoteConfig.CollectableCubeRate / remoteConfig.CubesSpawnRate;
        return income * cubesPerCollectable / statistics.LevelStatistics[level.Index].CubesAmount;
    }
}
