/*
 * Hands the widgets of the shop's offer panel to code that knows just the interface. The
 * implementation is a plain object rather than a Component, and is reached through
 * ShopScreenReferenceHolder.AllBoostersSpecialOfferMini.
 */
namespace Ferrowind.Game.Shop;

/// <summary>The offer's panel in the shop.</summary>
public interface AllBoostersSpecialOfferMiniReferenceHolder
{
    SceneObject ScreenObject { get; }

    Text Timer { get; }

    Text OldPrice { get; }

    Text NewPrice { get; }

    Button GetButton { get; }

    Image CarImage { get; }
}

public sealed class AllBoostersSpecialOfferMiniReferenceHolderBehaviour : AllBoostersSpecialOfferMiniReferenceHolder
{
    public required SceneObject ScreenObject { get; init; }

    public required Text Timer { get; init; }

    public required Text OldPrice { get; init; }

    public required Text NewPrice { get; init; }

    public required Button GetButton { get; init; }

    public required Image CarImage { get; init; }
}
