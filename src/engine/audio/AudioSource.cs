namespace Ferrowind.Engine.Audio;

/// <summary>Plays one clip of its own and any number of overlapping one-shots. Volume and pitch apply from the next play.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    /// <summary>Whether <see cref="Clip"/> starts again at its end.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/>, in place of the one this source was playing.</summary>
    public void Play()
    {
        if (Clip is not null && IsActiveAndEnabled)
            Engine.Audio.Play(this, Clip, Volume, oneShot: false);
    }

    /// <summary>Plays the clip once over whatever else sounds. A missing clip plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null && IsActiveAndEnabled)
            Engine.Audio.Play(this, clip, Volume * volumeScale, oneShot: true);
    }

    /// <summary>Fades out everything this source is playing within a few milliseconds.</summary>
    public void Stop() => Engine.Audio.Stop(this);

    protected override void OnDisable() => Stop();
}
