namespace Ferrowind.Game.GameUi;

/// <summary>The widgets of one upgrade line.</summary>
public sealed class UpgradeHolder
{
    /// <summary>What it reads at the start is the line's title, to which the power is appended.</summary>
    public required Text Description { get; init; }

    public required Slider Slider { get; init; }

    public required Button BuyForMoney { get; init; }

    public required Text CostForMoney { get; init; }

    public required Button BuyForDiamonds { get; init; }

    public required Text CostForDiamonds { get; init; }

    public required Button BuyForReward { get; init; }

    public Button[] Buttons => [BuyForMoney, BuyForDiamonds, BuyForReward];
}
