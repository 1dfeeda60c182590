using System.Text.Json.Serialization;

namespace Ferrowind.Game.Shop;

/// <summary>The stored trials of car parts: at most one arch and one pipe.</summary>
public sealed class PartsTimeData
{
    public List<PartTimeData> PartTimeData { get; init; } = [];
}

public sealed class PartTimeData
{
    [JsonPropertyName(nameof(BoosterType))]
    public BoosterType BoosterType { get; init; }

    /// <summary>What is left of the trial.</summary>
    [JsonPropertyName(nameof(Seconds))]
    public float Seconds { get; set; }

    /// <summary>The garage item on trial.</summary>
    [JsonPropertyName(nameof(Index))]
    public int Index { get; init; }

    public void ChangeSeconds(float seconds) => Seconds = seconds;
}
