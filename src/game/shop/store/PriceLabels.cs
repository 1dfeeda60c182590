namespace Ferrowind.Game.Shop;

/// <summary>Labels that show a configured price until the store's own arrives.</summary>
public static class PriceLabels
{
    public static void ShowPrice(this IAP iap, Text label, IAPProduct product, IAPProductSettings placeholder)
    {
        label.Value = $"${placeholder.Cost}";
        iap.TryGetLocalizedPrice(product, price => label.Value = price);
    }
}
