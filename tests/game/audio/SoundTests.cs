/*
 * Checks the game's sounds as raw samples, without listening to them. Clips gathers the clips by
 * reflection, so a clip added as a public property of either holder is tested without being listed
 * here. The remaining tests boot a game and play effects through AudioHandler; they either mix the
 * output into a buffer by hand or watch the mixer's Played event. Synth.LoudnessOf gives the
 * common measure of level.
 */
namespace Ferrowind.Game.Tests.Audio;

public sealed class SoundTests
{
    /// <summary>
    /// The effects are read from an instance, while Sounds is read with null, which works for
    /// static properties only. ToDictionary throws if two clips share a name.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Clips = ClipsOf(typeof(AudioSettings), Sounds.Effects)
        .Concat(ClipsOf(typeof(Sounds), null))
        .ToDictionary(clip => clip.Name);

    public static TheoryData<string> ClipNames => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void AClipNeitherClipsNorClicks(string name)
    {
        var clip = Clips[name];
        var samples = clip.Samples.ToArray();

        Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.99f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        // The peeling clip is exempt because it loops: its ends must meet each other, not silence.
        if (clip != Sounds.Effects.SliceSoundClip)
            Assert.All(samples[..3].Concat(samples[^20..]), sample => Assert.InRange(sample, -0.02f, 0.02f));
    }

    [Fact]
    public void ThePeelingLoopHasNoSeam()
    {
        var loop = Sounds.Effects.SliceSoundClip!.Samples.ToArray();
        // The mean step between neighbouring samples is the yardstick for the jump from the last
        // sample back to the first.
        var usualStep = loop.Zip(loop.Skip(1), (sample, next) => MathF.Abs(next - sample)).Average();

        Assert.InRange(MathF.Abs(loop[0] - loop[^1]), 0f, 3f * usualStep);
        Assert.InRange(Synth.LoudnessOf([.. loop[^1100..], .. loop[..1100]]) / Synth.LoudnessOf(loop), 0.5f, 1.1f);
    }

    [Fact]
    public void PeelingAndPausesRiseFromSilenceAndFallBackToIt()
    {
        using var game = GameDriver.Booted();
        var audio = game.Get<AudioHandler>();
        var mixer = game.Engine.Audio;
        mixer.HasDevice = true;
        // One part is a twentieth of a second, and each of the four changes fills one part.
        const int Part = AudioClip.SampleRate / 20;
        var heard = new float[Part * 4];

        Action[] changes = [audio.PlaySliceSound, () => mixer.Paused = true, () => mixer.Paused = false, audio.StopSliceSound];
        for (var part = 0; part < changes.Length; part++)
        {
            // The change comes before the mix, so a part holds its transition from the first
            // sample on.
            changes[part]();
            mixer.Mix(heard.AsSpan(part * Part, Part));
        }

        var usualStep = heard.Zip(heard.Skip(1), (sample, next) => MathF.Abs(next - sample)).Average();
        Assert.InRange(MathF.Abs(heard[0]), 0f, usualStep);
        Assert.InRange(MathF.Abs(heard[2 * Part]), 0f, usualStep);
        // These are the last samples of the paused part and of the stopped part; both must be
        // exactly zero.
        Assert.Equal((0f, 0f), (heard[(2 * Part) - 1], heard[^1]));
        Assert.InRange(heard[(3 * Part)..].Max(MathF.Abs), 0f, heard[..Part].Max(MathF.Abs));
    }

    [Fact]
    public void EveryEffectIsHeardAtALikeLevel()
    {
        using var game = GameDriver.Booted();
        var audio = game.Get<AudioHandler>();
        var heard = new Dictionary<string, float>();
        game.Engine.Audio.Played += (clip, volume) => heard[clip.Name] = Synth.LoudnessOf(clip.Samples) * volume;

        Action[] effects =
        [
            audio.CollectCube, audio.PlayCutSound, audio.CoinFlying, audio.GemFlying, audio.DropItem, audio.GetStar,
            audio.UpgradeClicking, audio.Clicked, audio.ToggleClicked, audio.BuyCarParts, audio.CollectItem, audio.DropPumpkin,
            audio.CollectPumpkin, audio.PlaySliceSound, audio.DropRoll, audio.PopRoll,
            () => audio.SellCube(true), () => audio.DollarHandle(true),
        ];
        Array.ForEach(effects, play => play());

        // Keys are clip names, so an effect that plays nothing, or shares a clip with another,
        // makes the count too small.
        Assert.Equal(effects.Length, heard.Count);
        Assert.All(heard, effect => Assert.InRange(effect.Value, 0.03f, 0.09f));
    }

    [Fact]
    public void HundredsOfCutsASecondDoNotPileUp()
    {
        using var game = GameDriver.Booted();
        var audio = game.Get<AudioHandler>();
        var second = new float[AudioClip.SampleRate];
        // The sample rate must divide evenly by the frame rate, or the last slice would run past
        // the buffer and throw.
        const int FrameSamples = AudioClip.SampleRate / Clock.FramesPerSecond;
        game.Engine.Audio.HasDevice = true;

        for (var start = 0; start < second.Length; start += FrameSamples)
        {
            for (var cube = 0; cube < 10; cube++)
                audio.PlayCutSound();
            game.Step();
            game.Engine.Audio.Mix(second.AsSpan(start, FrameSamples));
        }

        Assert.InRange(Synth.LoudnessOf(second), 0.05f, 0.13f);
        Assert.InRange(second.Max(MathF.Abs), 0f, 0.5f);
    }

    private static IEnumerable<AudioClip> ClipsOf(Type holder, object? instance) =>
        holder.GetProperties().Select(property => property.GetValue(instance)).OfType<AudioClip>();
}
