namespace Ferrowind.Game.ScreensPackage;

/// <summary>The rules by which a prize is picked.</summary>
public interface PrizeSettingsProvider
{
    /// <summary>The product that is offered when nothing else is left: the diamonds.</summary>
    int DefaultPrizeId { get; }

    /// <summary>The amount of a currency prize.</summary>
    int RewardForDefaultPrize { get; }

    /// <summary>The preferred products, the most wanted first.</summary>
    IReadOnlyList<int> SpecifiedProductId { get; }

    /// <summary>The groups to pick from when every preferred product is owned.</summary>
    IReadOnlyList<string> SpecifiedGroupId { get; }

    /// <summary>The least (x) and the greatest (y) distance that diamonds scatter.</summary>
    Vector2 DiamondRadius { get; }
}

public sealed class PrizeSettingsProviderBehaviour : Component, PrizeSettingsProvider
{
    public required int DefaultPrizeId { get; init; }
    public required int RewardForDefaultPrize { get; init; }
    public IReadOnlyList<int> SpecifiedProductId { get; init; } = [];
    public IReadOnlyList<string> SpecifiedGroupId { get; init; } = [];
    public required Vector2 DiamondRadius { get; init; }
}
