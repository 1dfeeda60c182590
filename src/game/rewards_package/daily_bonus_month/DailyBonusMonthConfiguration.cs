namespace Ferrowind.Game.RewardsPackage;

public enum DailyBonusType
{
    Diamonds = 0,
    Product = 1,
    Key = 2,
    Stars = 3,
}

/// <summary>One cell of the calendar.</summary>
public sealed record DailyBonusDayData(DailyBonusType BonusType, int Value)
{
    /// <summary>The catalogue group that a product is drawn from first.</summary>
    public string TargetGroupId { get; set; } = "";
}

/// <summary>The calendar's cells, in order, and the groups whose products it may give.</summary>
public sealed class DailyBonusMonthConfiguration
{
    public bool SkipShowForFirstDay { get; init; }

    public IReadOnlyList<string> ProductsGroupId { get; set; } = [];

    /// <summary>At least one.</summary>
    public required IReadOnlyList<DailyBonusDayData> DailyBonusDayDats { get; set; }
}
