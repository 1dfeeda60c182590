namespace Ferrowind.Game.Cutting;

/// <summary>
/// The picture of everything in the level that can change. The game keeps it up to date in memory, and it is saved every few
/// seconds and on a pause. The probe and the four reads touch only files and are meant for a worker.
/// </summary>
public interface LevelStateHandler
{
    /// <summary>The type of the saved level, or <see cref="LevelType.Unknown"/> when there is no usable save.</summary>
    LevelType GetLevelType();

    /// <summary>Deletes the save, and ends all recording and saving for this scene.</summary>
    void RemoveStateAndLock();

    /// <summary>Tells that the picture is complete. Until then nothing is saved, or half a level would replace a whole one.</summary>
    void AllowSaving();

    void UpdateSandState(DestructibleTerrainSave slab);

    LevelObjectPropertiesArrayHolder AcquireState(InLevelObjectType inLevelObjectType);

    /// <summary>The trunk's load, by power.</summary>
    IReadOnlyDictionary<int, int> AcquireStateForCollectedAmount();

    DestructibleTerrainArrayHolder AcquireStateForDestructibleTerrainAmount();

    LevelObjectProperties AcquireStateForCharacter();

    /// <summary>Records an object under its instance id; for a collected kind, counts one more of the power.</summary>
    void UpdatePosition(int key, InLevelObjectType inLevelObjectType, Vector3 position, Quaternion rotation, int power);

    /// <summary>Forgets an object and returns its record; for a collected kind the key is the power to count down.</summary>
    LevelObjectProperties? RemovePosition(int key, InLevelObjectType inLevelObjectType);
}

public sealed class LevelStateHandlerImpl(
    WaitingView host,
    IslandState island,
    Lazy<LevelMapGenerator> level,
    SingletonInitializableRunner projectRunner) : LevelStateHandler, IInitializable, IRoutineInitializable, IPausable, IDisposable
{
    private const float SecondsBetweenSaves = 10f;

    private static readonly LevelObjectProperties AtHome = new(Vector3.Zero, power: 0);

    private readonly LevelPicture _picture = new();
    private readonly LevelSnapshot _snapshot = new();
    private LevelStateFiles _files = null!;
    private Routine? _saveRoutine;
    private Task? _save;
    private bool _isSavingAllowed;

    void IInitializable.Initialize() => _files = new LevelStateFiles(Application.Files);

    public Routine Initialize()
    {
        yield return Wait.Until(() => projectRunner.Initialized);

        _saveRoutine = SaveStateRoutine();
        host.StartRoutine(_saveRoutine);
    }

    public void OnAppPause(bool paused)
    {
        if (paused)
            PersistLevelObjectsData();
    }

    public void Dispose()
    {
        if (_saveRoutine is not null)
            host.StopRoutine(_saveRoutine);
    }

    public LevelType GetLevelType() => _files.ReadLevelType();

    public void RemoveStateAndLock() => _files.DeleteAndLock();

    public void AllowSaving() => _isSavingAllowed = true;

    public void UpdateSandState(DestructibleTerrainSave slab) => _picture.Slabs[slab.SlabNumber] = slab;

    public LevelObjectPropertiesArrayHolder AcquireState(InLevelObjectType inLevelObjectType) => _files.ReadObjects(inLevelObjectType);

    public IReadOnlyDictionary<int, int> AcquireStateForCollectedAmount() => _files.ReadCollected();

    public DestructibleTerrainArrayHolder AcquireStateForDestructibleTerrainAmount() => _files.ReadTerrain();

    public LevelObjectProperties AcquireStateForCharacter() => _files.ReadCharacter();

    public void UpdatePosition(int key, InLevelObjectType inLevelObjectType, Vector3 position, Quaternion rotation, int power)
    {
        if (_files.IsLocked)
            return;

        if (inLevelObjectType.IsFieldPiece)
            _picture.ObjectsOf(inLevelObjectType)[key] = new LevelObjectProperties(position, power);
        else if (inLevelObjectType.IsCollectable)
            _picture.ObjectsOf(inLevelObjectType)[key] = new LevelObjectProperties(position, rotation, power);
        else if (inLevelObjectType.IsCollected)
            _picture.Collected[power] = _picture.Collected.GetValueOrDefault(power) + 1;
        else if (inLevelObjectType == InLevelObjectType.Character)
            _picture.Character = island.OnIsland ? AtHome : new LevelObjectProperties(position with { Y = 0f }, rotation, power: 0);
        else
            throw new ArgumentOutOfRangeException(nameof(inLevelObjectType), inLevelObjectType, null);
    }

    public LevelObjectProperties? RemovePosition(int key, InLevelObjectType inLevelObjectType)
    {
        if (inLevelObjectType.IsFieldPiece || inLevelObjectType.IsCollectable)
        {
            _picture.ObjectsOf(inLevelObjectType).Remove(key, out var removed);
            return removed;
        }

        if (inLevelObjectType.IsCollected)
        {
            if (_picture.Collected.GetValueOrDefault(key) > 0)
                _picture.Collected[key]--;

            return null;
        }

        if (inLevelObjectType == InLevelObjectType.Character)
        {
            _picture.Character = AtHome;
            return null;
        }

        Log.Error($"Key {key} not found in {inLevelObjectType}.");
        return default(LevelObjectProperties);
    }

    private Routine SaveStateRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenSaves);
            PersistLevelObjectsData();
        }
    }

    private void PersistLevelObjectsData()
    {
        if (!_isSavingAllowed || _files.IsLocked || _save is { IsCompleted: false })
            return;

        _snapshot.Take(_picture, level.Value.LevelType);
        _save = Application.Workers.Run(() => _files.Write(_snapshot));
        host.StartRoutine(ReportFailure(_save));
    }

    private static Routine ReportFailure(Task save)
    {
        yield return Wait.For(save);

        if (save.IsCanceled)
            Log.Error("Persisting JSONs was canceled.");
        else if (save.Exception is { } failure)
            Log.Error($"Persisting JSONs encountered an error: {failure.GetBaseException()}");
    }
}
