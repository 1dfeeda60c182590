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
        MapLevelsData = StoredDocument.Parse<MapLevelsDataImpl>(PreferenceKeys.LevelsInfo, properties.LevelsInfo) ?? new();

        var levels = MapLevelsData.LevelsData;
        for (var index = 0; index < levels.Count; index++)
            levels[index] = Mended(index, levels[index]);

        // A new player has no entry yet, and one whose document was lost too few.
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

    private static void Replaced(int index, string member, object stored, object replacement) => Log.Warning(
        $"The stored '{PreferenceKeys.LevelsInfo}' holds {member} {stored} in entry {index}, and {replacement} takes its place.");

    /// <summary>
    /// The entry with each value that a damaged or hand-edited save put out of range brought back, so that one bad value
    /// costs neither the other entries nor the rest of this one.
    /// </summary>
    private MapLevelDataImpl Mended(int index, MapLevelDataImpl? level)
    {
        if (level is null)
        {
            Replaced(index, "no level", "null", "a level without stars");
            return CreateEntry(index, canTravel: true);
        }

        if (level.StarCount is < 0 or > MaxStars)
        {
            var stars = Math.Clamp(level.StarCount, 0, MaxStars);
            Replaced(index, "the star count", level.StarCount, stars);
            level.StarCount = stars;
        }

        if (level.IndexLevelIcon < 0)
        {
            var icon = CreateEntry(index, canTravel: true).IndexLevelIcon;
            Replaced(index, "the template", level.IndexLevelIcon, icon);
            level.IndexLevelIcon = icon;
        }

        // Entry k is level k wherever its numbers say otherwise.
        if (level.IndexLevel != index || level.NumberLevel != index + 1)
        {
            Replaced(index, "the level index", level.IndexLevel, index);
            (level.IndexLevel, level.NumberLevel) = (index, index + 1);
        }

        return level;
    }

    private MapLevelDataImpl CreateEntry(int index, bool canTravel) => new()
    {
        IndexLevel = index,
        NumberLevel = index + 1,
        IndexLevelIcon = index < settings.LevelTemplates.Count ? index : mapChanger.GetRandomIndex(index),
        IsCanTravel = canTravel,
    };
}
