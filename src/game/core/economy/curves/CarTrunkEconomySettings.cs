/*
 * Prices trunk levels so that level n adds n times the subclass's coefficient to the price before
 * it.
 */
namespace Ferrowind.Game.Core;

public abstract class BaseCarTrunkEconomySettings : BaseEconomySettings
{
    protected abstract int Coefficient { get; }

    /// <summary>
    /// One of two neighbouring numbers is even, so the halving is exact: level 4 adds 600 * 10 =
    /// 6000 to InitialPrice.
    /// </summary>
    public override int CalculateCoinsPriceAt(int level) => InitialPrice + Coefficient * (level * (level + 1) / 2);
}

public sealed class CarTrunkEconomySettings : BaseCarTrunkEconomySettings
{
    protected override int Coefficient => 600;
}

public sealed class CarTrunkEconomySettings2 : BaseCarTrunkEconomySettings
{
    protected override int Coefficient => 950;
}
