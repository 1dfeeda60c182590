/*
 * Holds one table from product to store id, price and kind, and reads it in both directions.
 * Listing goes from product to entry and ProductOf from store id to product. ConversionWeight
 * chains the two and rounds the price to a whole number, so 0.99 gives 1 and 19.99 gives 20.
 */
namespace Ferrowind.Game.Services;

/// <summary>How the store lists each product, and what each adds to the install's conversion value.</summary>
public static class IAPCatalog
{
    /// <summary>
    /// A product must be entered here before Listing can find it, and its id must be unique, since
    /// ProductOf searches by id. An offer sold both ways needs two products with two ids, as
    /// SpecialOffer and SpecialOfferPermanent have.
    /// </summary>
    private static readonly Dictionary<IAPProduct, StoreProduct> Products = new()
    {
        [IAPProduct.NoAds] = Kept("no_ads", 2.99m),
        [IAPProduct.BasicGemsPack] = UsedUp("gems_basic", 0.99m),
        [IAPProduct.BigGemsPack] = UsedUp("gems_big", 2.99m),
        [IAPProduct.HugeGemsPack] = UsedUp("gems_huge", 4.99m),
        [IAPProduct.SuperGemsPack] = UsedUp("gems_super", 9.99m),
        [IAPProduct.MegaGemsPack] = UsedUp("gems_mega", 19.99m),
        [IAPProduct.UltimateGemsPack] = UsedUp("gems_ultimate", 49.99m),
        [IAPProduct.BoosterBlade] = Kept("booster_blade", 6.99m),
        [IAPProduct.BoosterTrunk] = Kept("booster_trunk", 9.99m),
        [IAPProduct.BoosterMagnet] = Kept("booster_magnet", 4.99m),
        [IAPProduct.BoosterDrone] = Kept("booster_drone", 6.99m),
        [IAPProduct.BoosterSell] = Kept("booster_sell", 4.99m),
        [IAPProduct.BoosterMaxUpgrade] = Kept("booster_max_upgrade", 19.99m),
        [IAPProduct.SpecialOffer] = UsedUp("special_offer", 4.99m),
        [IAPProduct.SpecialOfferPermanent] = Kept("special_offer_permanent", 4.99m),
        [IAPProduct.SpecialOfferMaxUpgrade] = UsedUp("special_offer_max_upgrade", 19.99m),
        [IAPProduct.SpecialOfferMaxUpgradePermanent] = Kept("special_offer_max_upgrade_permanent", 19.99m),
        [IAPProduct.AllBoostersSpecialOfferPermanent] = Kept("all_boosters_permanent", 29.99m),
        [IAPProduct.CarPart] = UsedUp("car_part", 1.99m),
        [IAPProduct.HalloweenSpecialOffer] = Kept("halloween_offer", 9.99m),
        [IAPProduct.HalloweenBody] = Kept("halloween_body", 9.99m),
    };

    /// <summary>
    /// A missing product comes back as null from the lookup and is turned into an exception, so
    /// callers get a listing or a throw.
    /// </summary>
    public static StoreProduct Listing(IAPProduct product) =>
        Products.GetValueOrDefault(product) ?? throw new ArgumentOutOfRangeException(nameof(product), product, null);

    /// <summary>
    /// Single throws for an id that is not in the table and for one that occurs twice.
    /// </summary>
    public static IAPProduct ProductOf(string productId) => Products.Single(entry => entry.Value.Id == productId).Key;

    /// <summary>One point for each dollar of the price.</summary>
    public static int ConversionWeight(string productId) => (int)decimal.Round(Listing(ProductOf(productId)).Price);

    /// <summary>
    /// For goods bought once and owned from then on, such as no_ads.
    /// </summary>
    private static StoreProduct Kept(string id, decimal price) => new(id, price, IsConsumable: false);

    /// <summary>
    /// For goods that can be bought again, such as gems packs.
    /// </summary>
    private static StoreProduct UsedUp(string id, decimal price) => new(id, price, IsConsumable: true);
}
