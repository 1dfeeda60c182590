namespace Ferrowind.Game.Shop;

/// <summary>What the offer's screen, its HUD button and its shop panel agree on.</summary>
internal static class AllBoostersOffer
{
    public const IAPProduct Product = IAPProduct.AllBoostersSpecialOfferPermanent;

    private const decimal PlaceholderPrice = 29.99m;
    private const decimal PlaceholderOldPrice = 149.99m;
    private const decimal OldPriceFactor = 5m;

    public static TimeSpan Window { get; } = TimeSpan.FromHours(1);

    public static bool IsOwned(IAP iap) => iap.IsPurchased(Product);

    /// <summary>Despite its name, the stored time is the window's end.</summary>
    public static bool IsWindowRunning(GameProperties properties) => properties.SpecialOfferStartTime > Time.Now;

    public static void ShowPrices(IAP iap, Text newPrice, Text oldPrice)
    {
        (newPrice.Value, oldPrice.Value) = ($"${PlaceholderPrice}", $"${PlaceholderOldPrice}");
        iap.TryGetLocalizedPriceWithIso(Product, (price, currency) =>
        {
            newPrice.Value = $"{price.ToBeautifulNumber()} {currency}";
            oldPrice.Value = $"{(price * OldPriceFactor).ToBeautifulNumber()} {currency}";
        });
    }
}
