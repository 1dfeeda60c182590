namespace Ferrowind.Content.Audio;

/// <summary>Builds a sound by laying tones and noises over each other. Times are in seconds, pitches in hertz.</summary>
public sealed class Synth
{
    private const int Rate = AudioClip.SampleRate;
    private const float Ceiling = 0.95f;
    private const float FadeIn = 0.002f;
    private const float FadeOutShare = 0.2f;
    private const float LoopOverlap = 0.1f;
    private const float LoudnessWindow = 0.05f;

    private readonly float[] _samples;

    // Seeded, so that a clip is the same in every run and leaves the game's generator alone.
    private readonly Random _random = new(1);

    private Synth(float length) => _samples = new float[Count(length)];

    /// <summary>A sound that starts and ends in silence, brought to the given <see cref="LoudnessOf"/>.</summary>
    public static AudioClip OneShot(string name, float length, float loudness, Action<Synth> play) => new(name, length, () =>
    {
        var samples = Record(length, play);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(1f, MathF.Min(i / (FadeIn * Rate), (samples.Length - 1 - i) / (FadeOutShare * samples.Length)));
        return Level(samples, loudness);
    });

    /// <summary>A sound whose end runs on into its beginning.</summary>
    public static AudioClip Loop(string name, float length, float loudness, Action<Synth> play) => new(name, length, () =>
    {
        var samples = Record(length + LoopOverlap, play);
        var end = Count(length);
        for (var i = 0; end + i < samples.Length; i++)
        {
            var (head, tail) = MathF.SinCos(MathF.PI / 2f * i / (samples.Length - end));
            samples[i] = samples[i] * head + samples[end + i] * tail;
        }

        return Level(samples[..end], loudness);
    });

    /// <summary>The root mean square of the loudest twentieth of a second, which is about what the ear makes of a short sound.</summary>
    public static float LoudnessOf(ReadOnlySpan<float> samples)
    {
        var window = Count(LoudnessWindow);
        var (energy, most) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0f : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = MathF.Max(most, energy);
        }

        return MathF.Sqrt(most / window);
    }

    /// <summary>A sine wave.</summary>
    public Synth Tone(float at, Glide pitch, Envelope envelope, float gain = 1f)
    {
        var phase = 0f;
        return Add(at, envelope, gain, progress =>
        {
            phase = (phase + pitch.At(progress) / Rate) % 1f;
            return MathF.Sin(phase * MathF.Tau);
        });
    }

    /// <summary>Noise in a band around the pitch; more resonance makes the band narrower.</summary>
    public Synth Noise(float at, Glide pitch, Envelope envelope, float gain = 1f, float resonance = 1.5f)
    {
        var (low, band, smooth) = (0f, 0f, 0f);
        return Add(at, envelope, gain, progress =>
        {
            // A state-variable filter, scaled so that every band is about as loud, and smoothed to take the hiss off.
            var step = 2f * MathF.Sin(MathF.PI * pitch.At(progress) / Rate);
            low += step * band;
            band += step * (_random.NextSingle() * 2f - 1f - low - band / resonance);
            smooth += (band - smooth) * MathF.Min(1f, step * 2f);
            return smooth / MathF.Sqrt(step * resonance);
        });
    }

    /// <summary>Short bursts of noise scattered over a span of time, each at its own pitch within the range.</summary>
    public Synth Crackle(float at, float span, int bursts, Glide range, float gain = 1f)
    {
        for (var i = 0; i < bursts; i++)
        {
            var start = at + span * (i + _random.NextSingle() * 0.8f) / bursts;
            Noise(start, range.At(_random.NextSingle()), Envelope.Strike(0.045f), gain * (0.5f + _random.NextSingle() / 2f), 3f);
        }

        return this;
    }

    /// <summary>Strikes the notes one after another. The higher a partial, the sooner it dies.</summary>
    public Synth Play(Timbre timbre, float at, float interval, float ring, params ReadOnlySpan<float> notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            foreach (var (ratio, gain) in timbre.Partials)
                Tone(at + i * interval, notes[i] * ratio, Envelope.Strike(ring / MathF.Sqrt(ratio)), gain);
        }

        return this;
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    private static float[] Record(float length, Action<Synth> play)
    {
        var synth = new Synth(length);
        play(synth);
        return synth._samples;
    }

    private static float[] Level(float[] samples, float loudness)
    {
        var gain = MathF.Min(loudness / LoudnessOf(samples), Ceiling / samples.Max(MathF.Abs));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private Synth Add(float at, Envelope envelope, float gain, Func<float, float> wave)
    {
        var (start, count) = (Count(at), Count(envelope.Length));
        for (var i = 0; i < count && start + i < _samples.Length; i++)
            _samples[start + i] += wave((float)i / count) * envelope.At((float)i / Rate) * gain;
        return this;
    }
}
