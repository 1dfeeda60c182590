/*
 * Holds the amounts of gems and coins that purchases give, and joins them to prices read from
 * IAPCatalog. The properties are filled once, when the class is initialised, so a later change in
 * the catalogue would not show here. Shop items carry their price as text, the two offers as a
 * float.
 */
using System.Globalization;

namespace Ferrowind.Content.Screens;

/// <summary>What real money buys. The dearer a pack, the more gems it holds for a dollar.</summary>
internal static class ShopGoods
{
    public static ShopSettings Shop { get; } = new()
    {
        GemsIAPSettings = new GemsIAPSettings
        {
            BasicPack = new(75, CostOf(IAPProduct.BasicGemsPack)),
            BigPack = new(250, CostOf(IAPProduct.BigGemsPack)),
            HugePack = new(450, CostOf(IAPProduct.HugeGemsPack)),
            SuperPack = new(1000, CostOf(IAPProduct.SuperGemsPack)),
            MegaPack = new(2200, CostOf(IAPProduct.MegaGemsPack)),
            UltimatePack = new(6000, CostOf(IAPProduct.UltimateGemsPack)),
        },
        ForeverBoostersSettings = new ForeverBoostersIAPSettings
        {
            WideBlade = new(CostOf(IAPProduct.BoosterBlade)),
            InfiniteCapacity = new(CostOf(IAPProduct.BoosterTrunk)),
            Magnet = new(CostOf(IAPProduct.BoosterMagnet)),
            NoAds = new(CostOf(IAPProduct.NoAds)),
        },
    };

    public static SpecialOfferSettings SpecialOffer { get; } =
        new(AmountCoins: 15_000f, AmountGems: 200f, (float)IAPCatalog.Listing(IAPProduct.SpecialOffer).Price);

    public static MaxUpgradeBoosterSpecialOfferSettings MaxUpgradeOffer { get; } =
        new(AmountCoins: 50_000f, AmountGems: 500f, (float)IAPCatalog.Listing(IAPProduct.SpecialOfferMaxUpgrade).Price);

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the device's language: 4.99 stays
    /// "4.99" and never turns into "4,99", which a reader of the text could misparse.
    /// </summary>
    private static string CostOf(IAPProduct product) => IAPCatalog.Listing(product).Price.ToString(CultureInfo.InvariantCulture);
}
