/*
 * Single way in to the shop's widgets: the controllers take the whole holder and pick their own
 * section from it, GemsCategory for the gem packs and ForeverBoosters for the permanent items,
 * while ShopScreenImpl needs just ScreenPreset.
 */
namespace Ferrowind.Game.Shop;

public interface ShopScreenReferenceHolder
{
    SceneObject ScreenPreset { get; }

    Button CloseButton { get; }

    RectTransform CountersParent { get; }

    GemsCategoryHolder GemsCategory { get; }

    ForeverBoostersHolder ForeverBoosters { get; }

    AllBoostersSpecialOfferMiniReferenceHolder AllBoostersSpecialOfferMini { get; }
}

public sealed class ShopScreenReferenceHolderBehaviour : Component, ShopScreenReferenceHolder
{
    public required SceneObject ScreenPreset { get; init; }

    public required Button CloseButton { get; init; }

    public required RectTransform CountersParent { get; init; }

    public required GemsCategoryHolder GemsCategory { get; init; }

    public required ForeverBoostersHolder ForeverBoosters { get; init; }

    public required AllBoostersSpecialOfferMiniReferenceHolder AllBoostersSpecialOfferMini { get; init; }
}
