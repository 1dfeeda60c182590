/*
 * Holds a day as it is stored: its missions, its own prize and the claims counted so far. Progress
 * reported by kind goes to the matching missions, while claims reach the day through SetValue.
 * ClearProgress resets the day's progress together with that of its missions.
 */
using System.Text.Json.Serialization;

namespace Ferrowind.Game.RewardsPackage;

/// <summary>The properties are in the order in which they are stored.</summary>
public sealed class MissionForDay : IMissionForDay
{
    public required int CurrencyId { get; init; }

    [JsonPropertyName("currentMissionName")]
    public required string CurrentMissionText { get; init; }

    public long DateStart { get; set; }

    [JsonPropertyName("firstShow")]
    public bool FirstCheckShow { get; set; }

    [JsonPropertyName("firstShowing")]
    public bool ShownToday { get; set; }

    public required string GroupId { get; set; }
    public bool IsComplete { get; set; }
    public bool IsTaken { get; set; }
    public required IReadOnlyList<Mission> MissionsList { get; init; }
    public required int ProductId { get; set; }
    public required int RewardCount { get; init; }

    /// <summary>
    /// Saves use this exact key; under another, a stored count would be ignored and start again
    /// from 0.
    /// </summary>
    [JsonPropertyName("umberAwardsReceived")]
    public int CurrentValue { get; set; }

    [JsonIgnore]
    public int FinishValue => MissionsList.Count;

    public void ClearProgress()
    {
        (CurrentValue, IsComplete, IsTaken, FirstCheckShow) = (0, false, false, false);
        foreach (var mission in MissionsList)
            mission.ClearProgress();
    }

    /// <summary>The last claim completes the day and is not counted.</summary>
    public void SetValue(int value)
    {
        // With three missions, the first two claims raise the count to 1 and 2; the third finds 2
        // + 1 < 3 false and sets IsComplete, leaving the count at 2.
        if (CurrentValue + 1 < FinishValue)
            CurrentValue += value;
        else
            IsComplete = true;
    }

    public void SetTakenPrize() => IsTaken = true;

    public void NewPrizeProduct(Product product) => (ProductId, GroupId) = (product.Id, product.GroupId);

    public void SetValueMission(int kind, int value)
    {
        foreach (var mission in MissionsList.Where(mission => mission.CurrencyId == kind))
            mission.SetValue(value);
    }

    public void SetFirstShow() => FirstCheckShow = ShownToday = true;

    public void SetDate(long dateCode) => DateStart = dateCode;

    public void ClearMissionProgress(int kind)
    {
        // A completed mission keeps its waiting prize. IsTaken is tested as well because a skipped
        // mission can be taken without being complete.
        foreach (var mission in MissionsList.Where(mission => mission.CurrencyId == kind && !mission.IsComplete && !mission.IsTaken))
            mission.ClearProgress();
    }
}
