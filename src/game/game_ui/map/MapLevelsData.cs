using System.Text.Json.Serialization;

namespace Ferrowind.Game.GameUi;

/// <summary>The map document: entry k belongs to level index k, and the last one is the newest level unlocked.</summary>
public interface MapLevelsData
{
    List<MapLevelDataImpl> LevelsData { get; set; }
}

public sealed class MapLevelsDataImpl : MapLevelsData
{
    [JsonPropertyName("mapLevelsData")]
    public List<MapLevelDataImpl> LevelsData { get; set; } = [];
}
