/*
 * Prices wheel levels for two curves that share their growth and differ in the coefficient, the
 * price of level 1.
 */
namespace Ferrowind.Game.Core;

public abstract class BaseCarWheelsEconomySettings : BaseEconomySettings
{
    protected abstract int Coefficient { get; }

    /// <summary>
    /// Level 3 costs 3 * (600 + 250 * 2) = 3300, or 4650 with coefficient 1050.
    /// </summary>
    public override int CalculateCoinsPriceAt(int level) => level * (Coefficient + 250 * (level - 1));
}

public sealed class CarWheelsEconomySettings : BaseCarWheelsEconomySettings
{
    protected override int Coefficient => 600;
}

public sealed class CarWheelsEconomySettings2 : BaseCarWheelsEconomySettings
{
    protected override int Coefficient => 1050;
}
