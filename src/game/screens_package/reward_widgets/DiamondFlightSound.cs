/*
 * Maps the two moments of a burst, scattering and flying to a target, to clips from a holder; a
 * value outside the enum logs an error, ends the program after the frame and throws.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface DiamondFlightSound
{
    enum Sound
    {
        Crumbled,
        Fly,
    }

    AudioClip GetAudioClip(Sound sound);
}

public sealed class DiamondFlightSoundImpl(DiamondFlightSoundReferenceHolder holder) : DiamondFlightSound
{
    public AudioClip GetAudioClip(DiamondFlightSound.Sound sound) => sound switch
    {
        DiamondFlightSound.Sound.Crumbled => holder.Crumbled,
        DiamondFlightSound.Sound.Fly => holder.Fly,
        _ => throw RuntimeUtils.LogAndCrash($"Audio clip with name {sound} does not exists"),
    };
}
