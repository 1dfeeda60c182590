/*
 * Prices blade form levels for two curves that differ only in the coefficient, which is the price
 * of level 1.
 */
namespace Ferrowind.Game.Core;

public abstract class BaseBladeFormEconomySettings : BaseEconomySettings
{
    protected abstract int Coefficient { get; }

    /// <summary>
    /// Level 3 costs 3 * (600 + 75 * 2) = 2250, or 6150 with coefficient 1900.
    /// </summary>
    public override int CalculateCoinsPriceAt(int level) => level * (Coefficient + 75 * (level - 1));
}

public sealed class BladeFormEconomySettings : BaseBladeFormEconomySettings
{
    protected override int Coefficient => 600;
}

public sealed class BladeFormEconomySettings2 : BaseBladeFormEconomySettings
{
    protected override int Coefficient => 1900;
}
