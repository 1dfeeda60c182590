namespace Ferrowind.Game.Core;

/// <summary>The level of this scene.</summary>
public interface LevelMapGenerator
{
    /// <summary>The index of the level's template, and of its row in the statistics.</summary>
    int Index { get; }

    /// <summary>The player's level counter, which runs on past the last template.</summary>
    int LongIndex { get; }

    Level Level { get; }

    LevelType LevelType { get; }

    LoadedLevelType LoadedLevelType { get; }

    /// <summary>The place of one of this level's powers in the rotation of looks that runs across the levels.</summary>
    int GetLongIndex(int powerIndex);
}

public sealed class LevelMapGeneratorImpl(
    Level.Factory levelFactory,
    LevelMapSettings settings,
    GameProperties properties,
    MapChangerRandom mapChanger,
    LevelStateHandler levelState,
    LevelsStatistics statistics,
    ObjectPooling pools,
    SingletonInitializableRunner projectRunner,
    RemoteConfig config) : LevelMapGenerator, IInitializable, IRoutineInitializable
{
    /// <summary>The free collectables that the looks of a level share.</summary>
    private const int CollectablesPerLevel = 4096;

    private int _firstLook;

    public int Index { get; private set; }

    public int LongIndex { get; private set; }

    public Level Level { get; private set; } = null!;

    public LevelType LevelType { get; private set; }

    public LoadedLevelType LoadedLevelType { get; private set; }

    public int GetLongIndex(int powerIndex) => _firstLook + powerIndex;

    void IInitializable.Initialize() => CreateLevel();

    public Routine Initialize()
    {
        var probe = Application.Workers.Run(levelState.GetLevelType);
        yield return new YieldTask(probe);

        if (probe is { IsCompletedSuccessfully: true, Result: LevelType.Cube or LevelType.Roll })
            (LevelType, LoadedLevelType) = (probe.Result, LoadedLevelType.Restored);

        yield return Wait.Until(() => projectRunner.Initialized);
        yield return Wait.For(PlanCollectables());
    }

    private void CreateLevel()
    {
        LongIndex = properties.LevelIndex;
        Index = LongIndex >= settings.LevelTemplates.Count ? mapChanger.GetRandomIndex(LongIndex) : LongIndex;
        Level = levelFactory.Create(Index);
        LevelType = LevelSequence.TypeOf(LongIndex, config.LevelSequenceType);
        LoadedLevelType = LoadedLevelType.Fresh;
        _firstLook = LevelSequence.FirstLookOf(LongIndex, config.LevelSequenceType, statistics, config.AlternativeLevels);
    }

    /// <summary>Fills the pools of the looks that this level uses, and shrinks all the others to one object.</summary>
    private Routine PlanCollectables()
    {
        var powerCount = statistics.LevelStatistics[Index].CubeTypeCount;
        var kindsInUse = Enumerable.Range(0, powerCount).Select(CollectableKindOf).ToHashSet();
        var share = CollectablesPerLevel / kindsInUse.Count;

        foreach (var kind in Enum.GetValues<InLevelObjectType>().Where(kind => kind.IsCollectable))
            yield return Wait.For(pools.SetCollectableSize(kind, kindsInUse.Contains(kind) ? share : 1));
    }

    private InLevelObjectType CollectableKindOf(int power)
    {
        if (LevelType == LevelType.Roll)
            return LevelSequence.RollTypeAt(GetLongIndex(power)).ToInLevelObjectType();

        return config.EnabledVariousCubes
            ? CubesCuttingUtils.ConvertCollectableDictionary[LevelSequence.CubesTypeAt(GetLongIndex(power))]
            : InLevelObjectType.CollectableCube;
    }
}
