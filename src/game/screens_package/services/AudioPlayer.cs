/*
 * Plays a clip once on a source lent by AudioSourceGetter, after asking the stored sound switch.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The packages' one-shot sounds, silent while the sound switch is off.</summary>
public interface AudioPlayer
{
    void PlaySound(AudioClip? clip, float volume = 1f, bool topOfAll = false);
}

public sealed class AudioPlayerImpl(AudioSourceGetter audioSourceGetter) : AudioPlayer
{
    private readonly ScreenPropertiesImpl _properties = new();

    public void PlaySound(AudioClip? clip, float volume = 1f, bool topOfAll = false)
    {
        // Read at each call, so a change of the switch counts from the next sound on; a muted
        // sound neither takes a source nor adds one to the pool.
        if (!_properties.IsSoundEnabled)
            return;

        var source = audioSourceGetter.GetAudioSource(topOfAll);
        // Sources are reused, so the volume of an earlier sound must be replaced.
        source.Volume = volume;
        source.PlayOneShot(clip);
    }
}
