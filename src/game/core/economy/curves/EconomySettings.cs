/*
 * Prices the levels of an item, where a subclass supplies the coin price and the gem price is
 * derived from it.
 */
namespace Ferrowind.Game.Core;

/// <summary>The prices and powers of one item's levels.</summary>
public interface EconomySettings
{
    int CalculateCoinsPriceAt(int level);

    int CalculateGemsPriceAt(int level);

    int CalculatePowerAt(int level);
}

public abstract class BaseEconomySettings : EconomySettings
{
    private const float GemRatio = 750f;
    private const float MaxGemsPrice = 99f;

    public int InitialPrice { get; init; }

    public required int InitialPower { get; init; }

    public required int PowerDelta { get; init; }

    public abstract int CalculateCoinsPriceAt(int level);

    /// <summary>
    /// Charges one gem per started 750 coins, up to 99: 1500 coins cost 2 gems, 1501 cost 3.
    /// </summary>
    public int CalculateGemsPriceAt(int level) =>
        (int)MathF.Min(MathF.Ceiling(CalculateCoinsPriceAt(level) / GemRatio), MaxGemsPrice);

    public int CalculatePowerAt(int level) => InitialPower + level * PowerDelta;
}
