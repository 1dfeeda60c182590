/*
 * Pairs a read-only view of the sprites and rectangles used by the icon flights with a component
 * that carries them. The component's values are required at construction and init-only, so the
 * references stay fixed afterwards. The flight manager's factory reads the two sprites from here
 * when it makes the icon creators.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The pictures of the flying icons, and the places between which they fly.</summary>
public interface FlightManagerReferenceHolder
{
    Sprite Diamond { get; }

    Sprite Coin { get; }

    RectTransform DiamondPopup { get; }

    RectTransform TripleDiamondPopup { get; }

    RectTransform CoinPopup { get; }

    RectTransform DiamondCounter { get; }

    RectTransform CoinCounter { get; }
}

public sealed class FlightManagerReferenceHolderBehaviour : Component, FlightManagerReferenceHolder
{
    public required Sprite Diamond { get; init; }

    public required Sprite Coin { get; init; }

    public required RectTransform DiamondPopup { get; init; }

    public required RectTransform TripleDiamondPopup { get; init; }

    public required RectTransform CoinPopup { get; init; }

    public required RectTransform DiamondCounter { get; init; }

    public required RectTransform CoinCounter { get; init; }
}
