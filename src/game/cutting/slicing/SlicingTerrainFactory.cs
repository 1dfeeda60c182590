namespace Ferrowind.Game.Cutting;

/// <summary>Builds the terrain of a roll level and fits the blades to cut it.</summary>
public interface SlicingTerrainFactory
{
    SlicingTerrainController Create();
}

public sealed class SlicingTerrainFactoryImpl(DestructibleTerrainFactory terrains, SlicingTerrainCarFactory cars)
    : SlicingTerrainFactory
{
    public SlicingTerrainController Create()
    {
        var terrain = terrains.Create();
        return new SlicingTerrainControllerImpl(terrain, cars.Create(terrain.DestructibleTerrain));
    }
}
