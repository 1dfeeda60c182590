/*
 * Carries the shop's two groups of product settings, fixed at construction.
 */
namespace Ferrowind.Game.Core;

public sealed class ShopSettings
{
    public required GemsIAPSettings GemsIAPSettings { get; init; }

    public required ForeverBoostersIAPSettings ForeverBoostersSettings { get; init; }
}
