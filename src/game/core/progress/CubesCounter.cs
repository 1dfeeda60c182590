namespace Ferrowind.Game.Core;

/// <summary>The progress of a cube level, in cut cubes.</summary>
public interface CubesCounter : LevelPart
{
    event Action? OnRestoredProgress;

    int TotalCountCubes { get; }

    /// <summary>Takes over the cut count of a restored level.</summary>
    void NotifyCubeCountChanged(int count);
}
