/*
 * Joins the widgets common to offers with the treasure labels and the MaxSpeed badge, which
 * SpecialOfferScreenImpl switches on or off by the wheels' price.
 */
namespace Ferrowind.Game.Shop;

public interface SpecialOfferReferenceHolder
{
    OfferWidgets Offer { get; }

    TreasureWidgets Treasure { get; }

    SceneObject MaxSpeed { get; }
}

public sealed class SpecialOfferReferenceHolderBehaviour : Component, SpecialOfferReferenceHolder
{
    public required OfferWidgets Offer { get; init; }

    public required TreasureWidgets Treasure { get; init; }

    public required SceneObject MaxSpeed { get; init; }
}
