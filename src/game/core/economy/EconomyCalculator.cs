namespace Ferrowind.Game.Core;

/// <summary>Turns the stored upgrade counters into prices, powers and the trunk's grid.</summary>
public interface EconomyCalculator
{
    /// <summary>Everything is fully upgraded.</summary>
    bool IsMaxUpgrade { get; }

    int AmountOfCubesX { get; }

    int AmountOfCubesY { get; }

    int AmountOfCubesZ { get; }

    int TrunkCapacity { get; }

    /// <summary>Whether the item has a next level. Without one the price is <see cref="int.MaxValue"/>.</summary>
    bool CalculateNextPriceAt(Item item, Currency currency, out int price);

    /// <summary>The power that the upgrade screens show.</summary>
    int CurrentPowerAt(Item item);

    /// <summary>The power that cuts.</summary>
    int CurrentPowerAtWithBoosters(Item item);

    /// <summary>The power of the level that the vehicle shows, counted within its stage.</summary>
    int CurrentTempPowerAt(Item item);
}
