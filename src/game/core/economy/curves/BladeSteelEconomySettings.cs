/*
 * Prices blade steel levels, where the step from level n to the next costs 200 n more than the
 * coefficient its subclass supplies.
 */
namespace Ferrowind.Game.Core;

public abstract class BaseBladeSteelEconomySettings : BaseEconomySettings
{
    protected abstract int Coefficient { get; }

    /// <summary>
    /// Level 3 costs 3 * (700 + 100 * 2) = 2700, or 9300 with coefficient 2900.
    /// </summary>
    public override int CalculateCoinsPriceAt(int level) => level * (Coefficient + 100 * (level - 1));
}

public sealed class BladeSteelEconomySettings : BaseBladeSteelEconomySettings
{
    protected override int Coefficient => 700;
}

public sealed class BladeSteelEconomySettings2 : BaseBladeSteelEconomySettings
{
    protected override int Coefficient => 2900;
}
