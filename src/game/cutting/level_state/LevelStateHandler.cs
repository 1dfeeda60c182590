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
