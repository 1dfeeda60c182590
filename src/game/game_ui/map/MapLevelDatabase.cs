namespace Ferrowind.Game.GameUi;

/// <summary>Keeps the map document in the preferences. Changes to an entry are stored by <see cref="SaveData"/>.</summary>
public interface MapLevelDatabase
{
    MapLevelsDataImpl MapLevelsData { get; }

    MapLevelData CurrentLevel { get; }

    int CurrentLevelIndex { get; }

    /// <summary>Appends and stores the entry of the level after the current one.</summary>
    MapLevelData CreateNextLevel();

    void SaveData();
}

public sealed class MapLevelDatabaseImpl(GameProperties properties, MapChangerRandom mapChanger, LevelMapSettings settings)
    : MapLevelDatabase, IInitializable
{
    private const int MaxStars = 3;

    public MapLevelsDataImpl MapLevelsData { get; private set; } = null!;

    public MapLevelData CurrentLevel => MapLevelsData.LevelsData[CurrentLevelIndex];

    public int CurrentLevelIndex => properties.LevelIndex;

    public void Initialize()
    {
        MapLevelsData = StoredDocument.Parse<MapLevelsDataImpl>(PreferenceKeys.LevelsInfo, properties.LevelsInfo, IsValid) ?? new();

        // A new player has no entry yet, and one whose document was lost too few.
        var levels = MapLevelsData.LevelsData;
        while (levels.Count <= CurrentLevelIndex)
        {
            levels.LastOrDefault()?.IsPassed = true;
            levels.Add(CreateEntry(levels.Count, canTravel: CurrentLevelIndex > 0));
        }

        foreach (var (index, level) in levels.Index())
        {
            level.IsActive = index == CurrentLevelIndex;
            level.IsCanTravel |= !level.IsActive;
        }

        SaveData();
    }

    public MapLevelData CreateNextLevel()
    {
        var next = CreateEntry(CurrentLevelIndex + 1, canTravel: true);
        MapLevelsData.LevelsData.Add(next);
        SaveData();
        return next;
    }

    public void SaveData() => properties.LevelsInfo = Json.Write(MapLevelsData);

    private static bool IsValid(MapLevelsDataImpl document) => document.LevelsData.Index().All(entry =>
        entry.Item is { StarCount: >= 0 and <= MaxStars, IndexLevelIcon: >= 0 } && entry.Item.IndexLevel == entry.Index);

    private MapLevelDataImpl CreateEntry(int index, bool canTravel) => new()
    {
        IndexLevel = index,
        NumberLevel = index + 1,
        IndexLevelIcon = index < settings.LevelTemplates.Count ? index : mapChanger.GetRandomIndex(index),
        IsCanTravel = canTravel,
    };
}
