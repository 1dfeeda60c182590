/*
 * Groups the six cards that ForeverBoostersShopCategoryControllerImpl sells, beside the object and
 * title that the base class gives every section.
 */
namespace Ferrowind.Game.Shop;

public sealed class ForeverBoostersHolder : ShopCategoryHolder
{
    public required BoosterHolder WideBlade { get; init; }

    public required BoosterHolder InfiniteCapacity { get; init; }

    public required BoosterHolder Magnet { get; init; }

    public required BoosterHolder NoAds { get; init; }

    public required BoosterHolder Drone { get; init; }

    public required BoosterHolder Sell { get; init; }
}
