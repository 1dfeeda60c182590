using System.Runtime.InteropServices;

namespace Ferrowind.Engine.Audio;

/// <summary>Sums the playing clips for the sound device, which pulls from its own thread.</summary>
public sealed class AudioMixer
{
    private const int MaxVoices = 32;
    private const float FadePerSample = 1f / (0.012f * AudioClip.SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(MaxVoices);
    private float _level = 1f;

    /// <summary>Raised on the main thread with each clip that starts and its volume, device or not.</summary>
    public event Action<AudioClip, float>? Played;

    /// <summary>Set by the host once a device calls <see cref="Mix"/>. Until then sounds are dropped.</summary>
    public bool HasDevice { get; set; }

    /// <summary>The game's global pause: sounds hold their place.</summary>
    public bool Paused { get; set; }

    internal bool Suspended { get; set; }

    /// <summary>Fills the buffer with mono samples at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        var heard = Paused || Suspended ? 0f : 1f;
        if (heard == 0f && _level == 0f)
            return;

        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.AddTo(buffer);
            _voices.RemoveAll(static voice => voice.Fade <= 0f);
        }

        foreach (ref var sample in buffer)
        {
            // A pause fades the sum out and back in, rather than cutting into the middle of a wave.
            _level = heard > _level ? MathF.Min(heard, _level + FadePerSample) : MathF.Max(heard, _level - FadePerSample);

            // Transparent for quiet sums, and rounds a pile-up off instead of clipping it.
            sample = MathF.Tanh(sample * _level);
        }
    }

    internal void Play(AudioSource source, AudioClip clip, float volume, bool oneShot)
    {
        Played?.Invoke(clip, volume);
        if (!HasDevice || clip.Samples.IsEmpty)
            return;

        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.Stopping |= !oneShot && !voice.OneShot && voice.Source == source;
            if (_voices.Count < MaxVoices)
                _voices.Add(new Voice(source, clip, volume, source.Pitch, oneShot));
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.Stopping |= voice.Source == source;
        }
    }

    private record struct Voice(AudioSource Source, AudioClip Clip, float Volume, float Pitch, bool OneShot)
    {
        private double _position;

        // A loop may be started anywhere in its wave, so it rises from silence, as it falls to silence when stopped.
        private float _rise = OneShot ? 1f : 0f;

        public bool Stopping { get; set; }

        public float Fade { get; private set; } = 1f;

        public void AddTo(Span<float> buffer)
        {
            var samples = Clip.Samples;
            for (var i = 0; i < buffer.Length && Fade > 0f; i++)
            {
                var index = (int)_position;
                _rise = MathF.Min(1f, _rise + FadePerSample);
                buffer[i] += float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index)) * Volume * Fade * _rise;

                _position += Pitch;
                if (Stopping)
                    Fade -= FadePerSample;
                if (_position < samples.Length)
                    continue;

                _position %= samples.Length;
                if (OneShot || !Source.Loop)
                    Fade = 0f;
            }
        }
    }
}
