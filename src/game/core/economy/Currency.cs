/*
 * Selects which price of the curve EconomyCalculatorImpl reads for the next level.
 */
namespace Ferrowind.Game.Core;

public enum Currency
{
    Coins,
    Gems,
}
