namespace Ferrowind.Game.Core;

/// <summary>What a worker reads of a saved roll level.</summary>
public sealed class RollRestoredLevel(LevelStateHandler levelState)
    : CubeRestoredLevel(levelState, [InLevelObjectType.CollectableCube])
{
    public DestructibleTerrainArrayHolder DestructibleTerrainAmount { get; } = levelState.AcquireStateForDestructibleTerrainAmount();
}
