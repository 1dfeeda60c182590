/*
 * Maps each booster type to its permanent store product and asks the purchase service on every
 * call, keeping no state of its own.
 */
namespace Ferrowind.Game.Services;

/// <summary>Which boosters the player owns for good.</summary>
public interface IAPBoosters
{
    bool IsPurchased(BoosterType boosterType);
}

public sealed class IAPBoostersImpl(IAP iap) : IAPBoosters
{
    /// <summary>
    /// Drones and Sell are looked up alone, because the bundle does not count for them. A new
    /// booster type needs its own arm here or the call throws.
    /// </summary>
    public bool IsPurchased(BoosterType boosterType) => boosterType switch
    {
        BoosterType.InfiniteCapacity => OwnedAloneOrInBundle(IAPProduct.BoosterTrunk),
        BoosterType.Magnet => OwnedAloneOrInBundle(IAPProduct.BoosterMagnet),
        BoosterType.MaxWidth => OwnedAloneOrInBundle(IAPProduct.BoosterBlade),
        BoosterType.MaxUpgrade => OwnedAloneOrInBundle(IAPProduct.SpecialOfferMaxUpgradePermanent),
        BoosterType.Drones => iap.IsPurchased(IAPProduct.BoosterDrone),
        BoosterType.Sell => iap.IsPurchased(IAPProduct.BoosterSell),
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, null),
    };

    /// <summary>
    /// Either purchase is enough, so a bundle owner need not own the single product.
    /// </summary>
    private bool OwnedAloneOrInBundle(IAPProduct product) =>
        iap.IsPurchased(product) || iap.IsPurchased(IAPProduct.AllBoostersSpecialOfferPermanent);
}
