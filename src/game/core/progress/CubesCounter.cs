namespace Ferrowind.Game.Core;

/// <summary>The progress of a cube level, in cut cubes.</summary>
public interface CubesCounter : LevelPart
{
    event Action? OnRestoredProgress;

    int TotalCountCubes { get; }

    /// <summary>Takes over the cut count of a restored level.</summary>
    void NotifyCubeCountChanged(int count);
}

public sealed class CubesCounterImpl(
    LevelMapGenerator level,
    LevelsStatistics statistics,
    DailyMissionsValueCounter missions,
    CubeHandler cubes) : CubesCounter, IInitializable
{
    private const int CubesPerProgressUpdate = 500;
    private const int AmountCubesPerSetValue = 1000;

    public event Action? OnProgressUpdated;

    public event Action? OnRestoredProgress;

    public int TotalCountCubes { get; private set; }

    public int FullProgress => TotalCountCubes;

    public int CurrentProgress { get; private set; }

    public void Initialize()
    {
        cubes.OnCubeCutCountEvent += _ => CountCut();
        TotalCountCubes = statistics.LevelStatistics[level.Index].CubesAmount;
    }

    // The missions have heard of these cubes when they were cut.
    public void NotifyCubeCountChanged(int count)
    {
        CurrentProgress = count;
        OnRestoredProgress?.Invoke();
    }

    private void CountCut()
    {
        CurrentProgress++;

        if (CurrentProgress % CubesPerProgressUpdate == 0)
            OnProgressUpdated?.Invoke();

        if (CurrentProgress % AmountCubesPerSetValue == 0)
            missions.CutDownCubes(AmountCubesPerSetValue);
    }
}
