/*
 * Gives the all-boosters offer its widgets: the set common to offers, the old price, the countdown
 * label and a scene object for each of four boosters. The properties are required and init-only,
 * so they are filled at creation and not swapped later.
 */
namespace Ferrowind.Game.Shop;

public interface AllBoostersSpecialOfferReferenceHolder
{
    OfferWidgets Offer { get; }

    Text OldCost { get; }

    SceneObject MAXUpgradeProduct { get; }

    SceneObject MAXBladeProduct { get; }

    SceneObject InfinityCapacityProduct { get; }

    SceneObject MagnetProduct { get; }

    Text TimerText { get; }
}

public sealed class AllBoostersSpecialOfferReferenceHolderBehaviour : Component, AllBoostersSpecialOfferReferenceHolder
{
    public required OfferWidgets Offer { get; init; }

    public required Text OldCost { get; init; }

    public required SceneObject MAXUpgradeProduct { get; init; }

    public required SceneObject MAXBladeProduct { get; init; }

    public required SceneObject InfinityCapacityProduct { get; init; }

    public required SceneObject MagnetProduct { get; init; }

    public required Text TimerText { get; init; }
}
