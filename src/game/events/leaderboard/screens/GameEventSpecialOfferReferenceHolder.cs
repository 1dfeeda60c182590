namespace Ferrowind.Game.Events;

public interface GameEventSpecialOfferReferenceHolder
{
    SceneObject MainPreset { get; }

    Button BuyButton { get; }

    Button CloseButton { get; }

    /// <summary>Its text as made is the label in front of the price.</summary>
    Text PriceText { get; }
}

public sealed class GameEventSpecialOfferReferenceHolderBehaviour : Component, GameEventSpecialOfferReferenceHolder
{
    public required SceneObject MainPreset { get; init; }

    public required Button BuyButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Text PriceText { get; init; }
}
