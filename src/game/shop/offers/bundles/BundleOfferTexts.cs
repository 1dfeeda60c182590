using System.Globalization;

namespace Ferrowind.Game.Shop;

/// <summary>Writes the amounts and the price on an offer of coins, gems and a body.</summary>
public sealed class BundleOfferTexts(IAP iap, ILocalizedGame texts)
{
    public void Write(Text cost, TreasureWidgets treasure, BundleOfferSettings settings, IAPProduct product)
    {
        treasure.CoinsTitle.Value = texts.Language.Grouped(settings.AmountCoins);
        treasure.GemsTitle.Value = settings.AmountGems.ToString(CultureInfo.InvariantCulture);

        cost.Value = string.Create(CultureInfo.InvariantCulture, $"{texts.ForOnly} {settings.Cost} USD");
        iap.TryGetLocalizedPrice(product, price => cost.Value = $"{texts.ForOnly} {price}");
    }
}
