/*
 * Names the products that the game sells, which IAPCatalog turns into store listings. Numbers
 * follow the order, so a value inserted midway shifts those after it.
 */
namespace Ferrowind.Game.Services;

public enum IAPProduct
{
    NoAds,
    BasicGemsPack,
    BigGemsPack,
    HugeGemsPack,
    SuperGemsPack,
    MegaGemsPack,
    UltimateGemsPack,
    BoosterBlade,
    BoosterTrunk,
    BoosterMagnet,
    BoosterDrone,
    BoosterSell,
    BoosterMaxUpgrade,
    SpecialOffer,
    SpecialOfferPermanent,
    SpecialOfferMaxUpgrade,
    SpecialOfferMaxUpgradePermanent,
    AllBoostersSpecialOfferPermanent,
    CarPart,
    HalloweenSpecialOffer,
    HalloweenBody,
}
