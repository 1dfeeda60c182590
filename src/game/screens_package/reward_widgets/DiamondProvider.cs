/*
 * Supplies the sprite that DiamondFlightManagerImpl hands to its icon creator.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface DiamondProvider
{
    Sprite DiamondSprite { get; }
}

public sealed class DiamondProviderBehaviour : Component, DiamondProvider
{
    public required Sprite DiamondSprite { get; init; }
}
