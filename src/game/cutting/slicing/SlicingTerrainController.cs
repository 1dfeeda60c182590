namespace Ferrowind.Game.Cutting;

/// <summary>All slabs of a level as one terrain, and the blade that slices it. Positions are world x and z.</summary>
public interface SlicingTerrainController
{
    int FullProgress { get; }

    int CurrentProgress { get; }

    /// <summary>The x of the blade's left end in its row's space, and so negative.</summary>
    float LeftBorderPosition { get; }

    float RightBorderPosition { get; }

    void StartSlicing(Vector2 worldPosition);

    void ContinueSlicing(Vector2 worldPosition);

    void StopSlicing();

    /// <inheritdoc cref="DestructibleTerrainController.Restore"/>
    void Restore(DestructibleTerrainArrayHolder holder);

    void ChangeCutColor(Color color);
}

public sealed class SlicingTerrainControllerImpl(DestructibleTerrainController terrain, SlicingTerrainCarController car)
    : SlicingTerrainController
{
    public int FullProgress { get; } = terrain.DestructibleTerrain.Sum(slab => slab.FullProgress);

    public int CurrentProgress
    {
        get
        {
            var sum = 0;
            foreach (var slab in terrain.DestructibleTerrain)
                sum += slab.CurrentProgress;

            return sum;
        }
    }

    public float LeftBorderPosition => car.Points.LeftTop.LocalPosition.X;

    public float RightBorderPosition => car.Points.RightTop.LocalPosition.X;

    public void StartSlicing(Vector2 worldPosition) => car.StartMove(worldPosition);

    public void ContinueSlicing(Vector2 worldPosition) => car.ContinueMove(worldPosition);

    public void StopSlicing() => car.FinishCut();

    public void Restore(DestructibleTerrainArrayHolder holder) => terrain.Restore(holder);

    public void ChangeCutColor(Color color) => car.ChangeCutColor(color);
}
