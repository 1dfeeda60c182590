using System.Text.Json.Serialization;

namespace Ferrowind.Game.RewardsPackage;

/// <summary>The cycle of days.</summary>
public interface MissionsForDayContainer
{
    MissionForDay CurrentMissionsForDay { get; }

    /// <summary>Clears the day that is left, so that it is fresh when the cycle comes back to it.</summary>
    void NextMissionsDay();
}

public sealed class MissionsForDayContainerImpl : MissionsForDayContainer
{
    [JsonPropertyName("missionsForDay")]
    public IReadOnlyList<MissionForDay> MissionForDays { get; set; } = [];

    public int NumberMissionsDay { get; set; }

    [JsonIgnore]
    public MissionForDay CurrentMissionsForDay => MissionForDays[NumberMissionsDay];

    public void NextMissionsDay()
    {
        CurrentMissionsForDay.ClearProgress();
        NumberMissionsDay = (NumberMissionsDay + 1) % MissionForDays.Count;
    }
}
