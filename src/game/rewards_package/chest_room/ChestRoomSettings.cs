namespace Ferrowind.Game.RewardsPackage;

/// <summary>The chest room's odds, gems and model sizes, with the rule for its main prize.</summary>
public interface ChestRoomSettings : PrizeSettingsProvider
{
    /// <summary>The chance in percent that the main prize comes with one of the first three openings.</summary>
    int FirstChance { get; set; }

    /// <summary>The same for the first six openings: the second band takes what lies above the first.</summary>
    int SecondChance { get; set; }

    int ThirdChance { get; set; }

    /// <summary>The gems of a chest: at least x, below y.</summary>
    (int X, int Y) RangeOfCrystals { get; set; }

    int CountShowChestRoomForTest { get; set; }

    /// <summary>The main prize's size on display, in the canvas's units.</summary>
    Vector3 MainObjectScale { get; set; }

    Vector3 MainObjectRotate { get; set; }

    /// <summary>The size of the prize that rises from a small chest.</summary>
    Vector3 SmallObjectScale { get; set; }
}

public sealed class ChestRoomSettingsBehaviour : Component, ChestRoomSettings
{
    public required int DefaultPrizeId { get; init; }
    public required int RewardForDefaultPrize { get; init; }
    public IReadOnlyList<int> SpecifiedProductId { get; init; } = [];
    public IReadOnlyList<string> SpecifiedGroupId { get; init; } = [];
    public required Vector2 DiamondRadius { get; init; }
    public int FirstChance { get; set; }
    public int SecondChance { get; set; }
    public int ThirdChance { get; set; }
    public (int X, int Y) RangeOfCrystals { get; set; }
    public int CountShowChestRoomForTest { get; set; }
    public Vector3 MainObjectScale { get; set; }
    public Vector3 MainObjectRotate { get; set; }
    public Vector3 SmallObjectScale { get; set; }

    /// <summary>Logs where the main prize falls over many simulated rooms.</summary>
    public void PrizeLogicTest() => new ChestRoomPrizeChanceCalculatorImpl(this, isShownBefore: true).PrizeLogicTest();
}
