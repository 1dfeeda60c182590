/*
 * Carries the HUD button and the label that SpecialOfferButtonControllerImpl shows, hides and
 * counts down.
 */
namespace Ferrowind.Game.Shop;

public interface SpecialOfferButtonReferenceHolder
{
    Button Button { get; }

    Text TimerText { get; }
}

public sealed class SpecialOfferButtonReferenceHolderBehaviour : Component, SpecialOfferButtonReferenceHolder
{
    public required Button Button { get; init; }

    public required Text TimerText { get; init; }
}
