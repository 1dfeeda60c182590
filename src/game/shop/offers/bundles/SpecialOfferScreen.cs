/*
 * Fills the special offer's screen with amounts and price, and shows the max speed badge only if
 * the economy still finds a next coin price for the wheels.
 */
namespace Ferrowind.Game.Shop;

public interface SpecialOfferScreen : OfferScreen;

public sealed class SpecialOfferScreenImpl(
    SpecialOfferReferenceHolder holder,
    OfferStage stage,
    SpecialOfferSettings settings,
    BundleOfferTexts texts,
    EconomyCalculator economy) : OfferScreenBase(holder.Offer, stage), SpecialOfferScreen
{
    public override void SetDefaultText() => texts.Write(holder.Offer.OfferCost, holder.Treasure, settings, IAPProduct.SpecialOffer);

    protected override void SetBadges() => holder.MaxSpeed.SetActive(economy.CalculateNextPriceAt(Item.Wheels, Currency.Coins, out _));
}
