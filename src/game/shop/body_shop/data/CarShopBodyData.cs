namespace Ferrowind.Game.Shop;

/// <summary>The stored record of the bodies.</summary>
public sealed class CarShopBodyData
{
    /// <summary>Body i is at position i.</summary>
    public List<CarShopBodyInfo> CarShopBodyInfos { get; init; } = [];
}

public sealed class CarShopBodyInfo
{
    /// <summary>Equipped.</summary>
    public bool IsActive { get; set; }

    public bool IsBought { get; set; }

    /// <summary>In gems.</summary>
    public int Price { get; init; }

    /// <summary>Sold for money, in a tab of its own.</summary>
    public bool IsVip { get; init; }

    /// <summary>A VIP body that has not been offered yet.</summary>
    public bool IsHidden { get; set; }
}
