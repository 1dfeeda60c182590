namespace Ferrowind.Game.Shop;

/// <summary>The store's products of the VIP bodies.</summary>
public interface CarShopIAPBodyInfo
{
    IAPProduct GetIAPProductByIndex(int index);
}

public sealed class CarShopIAPBodyInfoImpl : CarShopIAPBodyInfo
{
    private const int HalloweenBodyIndex = 24;

    public IAPProduct GetIAPProductByIndex(int index) => index switch
    {
        HalloweenBodyIndex => IAPProduct.HalloweenBody,
        _ => throw RuntimeUtils.LogAndCrash($"The VIP body {index} has no product."),
    };
}
