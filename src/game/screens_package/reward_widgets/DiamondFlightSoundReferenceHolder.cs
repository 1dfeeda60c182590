/*
 * Holds the two clips of a burst as required properties of a component, from which
 * DiamondFlightSoundImpl reads them at each request.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface DiamondFlightSoundReferenceHolder
{
    AudioClip Crumbled { get; }
    AudioClip Fly { get; }
}

public sealed class DiamondFlightSoundReferenceHolderBehaviour : Component, DiamondFlightSoundReferenceHolder
{
    public required AudioClip Crumbled { get; init; }
    public required AudioClip Fly { get; init; }
}
