/*
 * Fills the max upgrade offer's screen: the amounts come from the settings, the price from
 * SpecialOfferMaxUpgrade, and the badge goes on without a condition, since the upgrade is part of
 * the offer.
 */
namespace Ferrowind.Game.Shop;

public interface MaxUpgradeBoosterSpecialOfferScreen : OfferScreen;

public sealed class MaxUpgradeBoosterSpecialOfferScreenImpl(
    MaxUpgradeBoosterSpecialOfferReferenceHolder holder,
    OfferStage stage,
    MaxUpgradeBoosterSpecialOfferSettings settings,
    BundleOfferTexts texts) : OfferScreenBase(holder.Offer, stage), MaxUpgradeBoosterSpecialOfferScreen
{
    public override void SetDefaultText() =>
        texts.Write(holder.Offer.OfferCost, holder.Treasure, settings, IAPProduct.SpecialOfferMaxUpgrade);

    protected override void SetBadges() => holder.MaxUpgrade.SetActive(true);
}
