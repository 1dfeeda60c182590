using System.Text.Json.Serialization;

namespace Ferrowind.Game.Vehicle;

/// <summary>The stored timers, at most one of each type.</summary>
public sealed class BoostersTimeData
{
    public List<BoosterTimeData> BoosterTimeDatas { get; init; } = [];
}

public sealed class BoosterTimeData
{
    [JsonPropertyName(nameof(BoosterType))]
    public BoosterType BoosterType { get; init; }

    /// <summary>Zero or less while the player is being asked to extend the booster.</summary>
    [JsonPropertyName(nameof(Seconds))]
    public float Seconds { get; set; }

    public void ChangeSeconds(float seconds) => Seconds = seconds;
}
