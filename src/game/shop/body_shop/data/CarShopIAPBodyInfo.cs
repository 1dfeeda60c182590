namespace Ferrowind.Game.Shop;

/// <summary>The store's products of the VIP bodies.</summary>
public interface CarShopIAPBodyInfo
{
    IAPProduct GetIAPProductByIndex(int index);

    /// <summary>
    /// What the body is bought as. Its card shows no more than its picture, so it goes by the title of the event's offer
    /// of it.
    /// </summary>
    string GetNameByIndex(int index);
}

public sealed class CarShopIAPBodyInfoImpl(ILocalizedGame texts) : CarShopIAPBodyInfo
{
    private const int HalloweenBodyIndex = 24;

    public IAPProduct GetIAPProductByIndex(int index) => index switch
    {
        HalloweenBodyIndex => IAPProduct.HalloweenBody,
        _ => throw NoProduct(index),
    };

    public string GetNameByIndex(int index) => index switch
    {
        HalloweenBodyIndex => texts.Halloween,
        _ => throw NoProduct(index),
    };

    private static Exception NoProduct(int index) => RuntimeUtils.LogAndCrash($"The VIP body {index} has no product.");
}
