/*
 * Gives the clip that the counter plays at each step; any value but the one in the enum logs an
 * error, ends the program after the frame and throws.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface DynamicChangeableNumberSound
{
    enum Sound
    {
        OneCrystalCounting,
    }

    AudioClip GetAudioClip(Sound sound);
}

public sealed class DynamicChangeableNumberSoundImpl(DynamicChangeableNumberSoundReferenceHolder holder) : DynamicChangeableNumberSound
{
    public AudioClip GetAudioClip(DynamicChangeableNumberSound.Sound sound) => sound == DynamicChangeableNumberSound.Sound.OneCrystalCounting
        ? holder.OneCrystalCounting
        : throw RuntimeUtils.LogAndCrash($"Audio clip with name {sound} does not exists");
}
