/*
 * Keeps one mission's progress and the state of its prize as stored data. Progress reported
 * through SetValue leads to completion, after which the prize is claimable until SetTakenPrize;
 * skipping takes the prize without completing the mission.
 */
using System.Text.Json.Serialization;

namespace Ferrowind.Game.RewardsPackage;

/// <summary>One of a day's missions. The properties are in the order in which they are stored.</summary>
public sealed class Mission : IMission
{
    public required int CurrencyId { get; init; }

    [JsonPropertyName("currentMissionName")]
    public required string CurrentMissionText { get; init; }

    public int CurrentValue { get; set; }
    public required int FinishValue { get; init; }
    public required string GroupId { get; set; }
    public bool IsComplete { get; set; }
    public bool IsTaken { get; set; }
    public required int ProductId { get; set; }
    public required int RewardCount { get; init; }

    [JsonIgnore]
    public bool IsClaimable => IsComplete && !IsTaken;

    public void ClearProgress() => (CurrentValue, IsComplete, IsTaken) = (0, false, false);

    public void SetValue(int value)
    {
        if (IsComplete)
            return;

        // Summed as long, since two large ints could wrap to a negative number and miss the
        // target. With 8 of 10 done, adding 5 completes the mission and stores 10.
        IsComplete = (long)CurrentValue + value >= FinishValue;
        CurrentValue = IsComplete ? FinishValue : CurrentValue + value;
    }

    public void SetTakenPrize() => IsTaken = true;

    public void NewPrizeProduct(Product product) => (ProductId, GroupId) = (product.Id, product.GroupId);
}
