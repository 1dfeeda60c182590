namespace Ferrowind.Game.Core;

/// <summary>Level n costs 200 n + 150 more than the one before.</summary>
public sealed class BladeWidthEconomySettings : BaseEconomySettings
{
    public override int CalculateCoinsPriceAt(int level) => InitialPrice + 100 * level * (level + 1) + 150 * level;
}
