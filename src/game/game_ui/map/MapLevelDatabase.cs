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
