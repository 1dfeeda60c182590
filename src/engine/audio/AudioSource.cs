namespace Ferrowind.Engine.Audio;

/// <summary>Plays one clip of its own and any number of overlapping one-shots. Volume and pitch apply from the next play.</summary>
public sealed class AudioSource : Component
{
    private double _busyUntil;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    /// <summary>Whether <see cref="Clip"/> starts again at its end.</summary>
    public bool Loop { get; set; }

    /// <summary>Worked out from the clips' lengths, so it is the same with and without a sound device.</summary>
    public bool IsPlaying => Engine.Clock.RealSeconds < _busyUntil;

    /// <summary>Plays <see cref="Clip"/>, in place of the one this source was playing.</summary>
    public void Play() => Sound(Clip, Volume, oneShot: false);

    /// <summary>Plays the clip once over whatever else sounds. A missing clip plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f) => Sound(clip, Volume * volumeScale, oneShot: true);

    /// <summary>Fades out everything this source is playing within a few milliseconds.</summary>
    public void Stop()
    {
        _busyUntil = 0;
        Engine.Audio.Stop(this);
    }

    protected override void OnDisable() => Stop();

    private void Sound(AudioClip? clip, float volume, bool oneShot)
    {
        if (clip is null || !IsActiveAndEnabled)
            return;

        _busyUntil = Loop && !oneShot ? double.MaxValue : Math.Max(_busyUntil, Engine.Clock.RealSeconds + clip.Length / Pitch);
        Engine.Audio.Play(this, clip, volume, oneShot);
    }
}
