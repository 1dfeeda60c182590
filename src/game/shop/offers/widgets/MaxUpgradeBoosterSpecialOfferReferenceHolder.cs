/*
 * Joins the widgets common to offers with the treasure labels and the badge object that
 * MaxUpgradeBoosterSpecialOfferScreenImpl switches on in SetBadges.
 */
namespace Ferrowind.Game.Shop;

public interface MaxUpgradeBoosterSpecialOfferReferenceHolder
{
    OfferWidgets Offer { get; }

    TreasureWidgets Treasure { get; }

    SceneObject MaxUpgrade { get; }
}

public sealed class MaxUpgradeBoosterSpecialOfferReferenceHolderBehaviour : Component, MaxUpgradeBoosterSpecialOfferReferenceHolder
{
    public required OfferWidgets Offer { get; init; }

    public required TreasureWidgets Treasure { get; init; }

    public required SceneObject MaxUpgrade { get; init; }
}
