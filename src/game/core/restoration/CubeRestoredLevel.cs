namespace Ferrowind.Game.Core;

/// <summary>What a worker reads of a saved cube level.</summary>
public class CubeRestoredLevel
{
    /// <summary>Far above any real power; it only keeps the rotation of looks from overflowing.</summary>
    private const int MaxTrunkPower = ushort.MaxValue;

    public CubeRestoredLevel(LevelStateHandler levelState)
        : this(levelState, Enum.GetValues<InLevelObjectType>().Where(kind => kind <= InLevelObjectType.CollectableCube))
    {
    }

    protected CubeRestoredLevel(LevelStateHandler levelState, IEnumerable<InLevelObjectType> kinds)
    {
        LevelObjectPropertiesArrayHolders = kinds.ToDictionary(kind => kind, levelState.AcquireState);
        CharacterProperties = levelState.AcquireStateForCharacter();
        CollectedCubes = levelState.AcquireStateForCollectedAmount();
    }

    public IReadOnlyDictionary<InLevelObjectType, LevelObjectPropertiesArrayHolder> LevelObjectPropertiesArrayHolders { get; }

    public LevelObjectProperties CharacterProperties { get; }

    /// <summary>The trunk's load, by power.</summary>
    public IReadOnlyDictionary<int, int> CollectedCubes { get; }

    public int CollectedCount => CollectedCubes.Values.Sum();

    /// <summary>The cubes still standing, in palettes or alone.</summary>
    public long CubesLeft => LevelObjectPropertiesArrayHolders
        .Where(holder => !holder.Key.IsCollectable)
        .Sum(holder => (long)holder.Key.CubeCount * holder.Value.D.Count);

    public List<LevelObjectProperties> this[InLevelObjectType kind] => LevelObjectPropertiesArrayHolders[kind].D;

    /// <exception cref="InvalidDataException">The save cannot have come from such a level.</exception>
    public void EnsureFits(LevelStatistics level)
    {
        var records = LevelObjectPropertiesArrayHolders.Values.SelectMany(holder => holder.D);
        if (records.Any(record => record.D < 0 || record.D >= level.CubeTypeCount))
            throw new InvalidDataException("A saved object has a power that the level does not have.");

        if (CubesLeft > level.CubesAmount)
            throw new InvalidDataException("The save holds more cubes than the level has.");

        if (CollectedCubes.Any(load => load.Key is < 0 or > MaxTrunkPower || load.Value < 0)
            || CollectedCubes.Values.Sum(count => (long)count) > level.CubesAmount)
        {
            throw new InvalidDataException("The saved trunk holds a load that the level cannot yield.");
        }
    }
}
