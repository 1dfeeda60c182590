namespace Ferrowind.Game.Shop;

/// <summary>A gem pack as one screen sells it.</summary>
public sealed record GemPack(ProductHolder Widgets, IAPProduct Product, GemsPackSettings Settings)
{
    public static GemPack[] AllOf(GemsCategoryHolder category, GemsIAPSettings settings) =>
    [
        new(category.BasicPack, IAPProduct.BasicGemsPack, settings.BasicPack),
        new(category.BigPack, IAPProduct.BigGemsPack, settings.BigPack),
        new(category.HugePack, IAPProduct.HugeGemsPack, settings.HugePack),
        new(category.SuperPack, IAPProduct.SuperGemsPack, settings.SuperPack),
        new(category.MegaPack, IAPProduct.MegaGemsPack, settings.MegaPack),
        new(category.UltimatePack, IAPProduct.UltimateGemsPack, settings.UltimatePack),
    ];

    /// <summary>What the card says the pack holds, and what the store's confirmation says is bought.</summary>
    public string Amount => $"+{Settings.Count}";

    /// <summary>
    /// Shows the amount and the price and makes the button buy the pack. Handing out the gems is left to the callback.
    /// </summary>
    public void PutOnSale(IAP iap, AudioHandler audio, Action<GemPack> bought)
    {
        Widgets.Count.Value = Amount;
        Widgets.ButtonBuy.Clicked += () => iap.BuyProduct(Product, Amount, IAPProductCartType.ShopScreen, success =>
        {
            if (success)
                bought(this);
        });
        Widgets.ButtonBuy.Clicked += audio.Clicked;
        iap.ShowPrice(Widgets.Cost, Product, Settings);
    }

    public void TakeOffSale() => Widgets.ButtonBuy.RemoveAllListeners();
}
