/*
 * Holds the counting clip as a required property of a component, read by
 * DynamicChangeableNumberSoundImpl at each request.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface DynamicChangeableNumberSoundReferenceHolder
{
    AudioClip OneCrystalCounting { get; }
}

public sealed class DynamicChangeableNumberSoundReferenceHolderBehaviour : Component, DynamicChangeableNumberSoundReferenceHolder
{
    public required AudioClip OneCrystalCounting { get; init; }
}
