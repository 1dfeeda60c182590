/*
 * Groups four store products, each of which must be set when the object is created.
 */
namespace Ferrowind.Game.Core;

public sealed class ForeverBoostersIAPSettings
{
    public required IAPProductSettings WideBlade { get; init; }

    public required IAPProductSettings InfiniteCapacity { get; init; }

    public required IAPProductSettings Magnet { get; init; }

    public required IAPProductSettings NoAds { get; init; }
}
