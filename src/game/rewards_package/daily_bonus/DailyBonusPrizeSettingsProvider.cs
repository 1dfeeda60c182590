namespace Ferrowind.Game.RewardsPackage;

/// <summary>The five-day strip's rewards: the gems of the first four days, and the chest's prize.</summary>
public interface DailyBonusPrizeSettingsProvider : PrizeSettingsProvider
{
    /// <summary>The gems of days 0 to 3.</summary>
    IReadOnlyList<int> DiamondReward { get; }

    /// <summary>From which level a host offers the strip.</summary>
    int LevelShow { get; }
}

public sealed class DailyBonusPrizeSettingsProviderBehaviour : Component, DailyBonusPrizeSettingsProvider
{
    public required int DefaultPrizeId { get; init; }
    public required int RewardForDefaultPrize { get; init; }
    public IReadOnlyList<int> SpecifiedProductId { get; init; } = [];
    public IReadOnlyList<string> SpecifiedGroupId { get; init; } = [];
    public required Vector2 DiamondRadius { get; init; }
    public required IReadOnlyList<int> DiamondReward { get; init; }
    public int LevelShow { get; init; }
}
