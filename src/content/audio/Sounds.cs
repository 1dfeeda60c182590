/*
 * Defines the game's sound clips as recipes of layered tones, noises and struck notes. Each recipe
 * is a callback that Synth runs on a buffer of the stated length; what a layer writes past that
 * length is dropped. One-shots get a short fade in and a fade over their last fifth, while the
 * loop is crossfaded instead. Synth then scales the mix to the given loudness, so gains inside a
 * recipe only balance its layers against each other. Noise and Crackle draw in turn from one
 * seeded generator, so reordering them changes the sound.
 */
using static Ferrowind.Content.Audio.Envelope;
using static Ferrowind.Content.Audio.Timbre;

namespace Ferrowind.Content.Audio;

/// <summary>Every sound of the game. All notes are in C major, so that whatever overlaps agrees.</summary>
public static class Sounds
{
    // A clip that the game plays turned down is recorded louder, so that all reach the ear at a like level.
    private const float Loud = 0.42f;
    /// <summary>
    /// These are targets for the root mean square of a clip's loudest 0.05 s. Each level lies about
    /// 5 dB below the one before, as 0.24 / 0.42 is roughly -4.9 dB. A clip with sharp peaks can
    /// end up quieter, because Synth also caps the peak at 0.95.
    /// </summary>
    private const float Medium = 0.24f;
    private const float Soft = 0.13f;
    private const float Faint = 0.075f;

    private const float C4 = 261.63f, E4 = 329.63f, G4 = 392f, A4 = 440f;
    /// <summary>
    /// An octave doubles the pitch, so C5 is 523.26 Hz and tuning the fourth octave moves all the
    /// others along.
    /// </summary>
    private const float C5 = C4 * 2f, E5 = E4 * 2f, G5 = G4 * 2f, A5 = A4 * 2f;
    private const float C6 = C5 * 2f, E6 = E5 * 2f, G6 = G5 * 2f, A6 = A5 * 2f;
    private const float C7 = C6 * 2f, E7 = E6 * 2f;

    /// <summary>
    /// Slice is the loop here, and its layers must outlast its length: Synth records 1.6 + 0.1 s
    /// and blends the extra 0.1 s into the start. Its envelopes hold until 1.71 s, so their release
    /// never dips into that blend. For one-shots, check the last note when changing a length:
    /// CollectItem's fourth starts at 3 * 0.055 = 0.165 s and rings until about 0.53 of its 0.55 s.
    /// </summary>
    public static AudioSettings Effects { get; } = new()
    {
        CuttingSoundClip = Synth.OneShot("Cut", 0.12f, Faint, synth => synth
            .Tone(0f, new Glide(210f, 110f), Strike(0.08f), 0.55f)
            .Noise(0f, new Glide(1300f, 600f), Strike(0.1f), 0.7f)
            .Crackle(0.005f, 0.06f, 4, new Glide(900f, 2400f), 0.8f)),
        SliceSoundClip = Synth.Loop("Slice", 1.6f, Soft, synth => synth
            .Noise(0f, 240f, new Envelope(0.01f, 1.7f, 0.01f), 0.45f, resonance: 3f)
            .Noise(0f, 1100f, new Envelope(0.01f, 1.7f, 0.01f), 0.3f)
            .Crackle(0f, 1.7f, 64, new Glide(700f, 2200f), 0.6f)),
        CollectCubeWithBladeSoundClip = Synth.OneShot("CollectCube", 0.09f, Medium, synth => synth
            .Tone(0f, new Glide(480f, 1150f), Strike(0.085f))),
        DropRollSoundClip = Synth.OneShot("DropRoll", 0.28f, Loud, synth => synth
            .Tone(0f, new Glide(240f, 80f), new Envelope(0.005f, 0.03f, 0.24f))
            .Noise(0f, new Glide(700f, 250f), Strike(0.16f), 0.35f)),
        PopRollSoundClip = Synth.OneShot("PopRoll", 0.22f, Loud, synth => synth
            .Tone(0f, new Glide(260f, 980f), new Envelope(0.003f, 0.025f, 0.08f))
            .Crackle(0.04f, 0.13f, 5, new Glide(900f, 2200f), 0.35f)),
        CubeSellingSoundClip = Synth.OneShot("Shred", 0.32f, Medium, synth => synth
            .Noise(0f, 150f, new Envelope(0.01f, 0.3f, 0.01f), 0.6f, resonance: 6f)
            .Crackle(0f, 0.3f, 12, new Glide(450f, 1500f))),
        DollarHandleSoundClip = Synth.OneShot("Payment", 0.26f, Medium, synth => synth.Play(Metal, 0f, 0.06f, 0.2f, E6, A6)),
        CoinsFlyingSoundClip = Synth.OneShot("Coin", 0.26f, Soft, synth => synth.Play(Metal, 0f, 0.045f, 0.22f, G6, C7)),
        GemsFlyingSoundClip = Synth.OneShot("Gem", 0.3f, Soft, synth => synth.Play(Glass, 0f, 0.03f, 0.24f, E6, A6, E7)),
        StarGettingSoundClip = Synth.OneShot("Star", 1.2f, Loud, synth => synth
            .Play(Chime, 0f, 0.09f, 0.8f, C5, E5, G5, C6)
            .Play(Glass, 0.38f, 0.06f, 0.7f, E6, G6, C7)),
        UpgradeClickedSoundClip = Synth.OneShot("Upgrade", 0.5f, Loud, synth => synth
            .Crackle(0f, 0.09f, 3, new Glide(1400f, 2000f))
            .Tone(0f, new Glide(G4, G5), new Envelope(0.01f, 0.1f, 0.06f))
            .Play(Chime, 0.14f, 0.07f, 0.3f, G5, C6)),
        ClickSoundClip = Synth.OneShot("Click", 0.08f, Loud, synth => synth.Tone(0f, new Glide(820f, 440f), Strike(0.075f))),
        ToggleClickedSoundClip = Synth.OneShot("Toggle", 0.14f, Loud, synth => synth.Play(Wood, 0f, 0.05f, 0.08f, E5, A5)),
        VehicleOrPartsBuyingSoundClip = Synth.OneShot("Purchase", 0.8f, Loud, synth => synth
            .Crackle(0f, 0.08f, 3, new Glide(800f, 1800f), 1.6f)
            .Play(Chime, 0.1f, 0.02f, 0.6f, C5, G5)
            .Play(Metal, 0.12f, 0.09f, 0.6f, E6, C7)),
        ItemDroppingSoundClip = Synth.OneShot("DropItem", 0.4f, Medium, synth => synth
            .Tone(0f, new Glide(300f, 1100f), new Envelope(0.01f, 0.08f, 0.12f))
            .Play(Wood, 0.17f, 0.08f, 0.14f, G5, C6)),
        CollectItemSoundClip = Synth.OneShot("CollectItem", 0.55f, Medium, synth => synth.Play(Chime, 0f, 0.055f, 0.36f, G5, C6, E6, G6)),
        DropPumpkinSoundClip = Synth.OneShot("DropPumpkin", 0.3f, Loud, synth => synth
            .Tone(0f, new Glide(170f, 430f), Strike(0.16f))
            .Tone(0.13f, new Glide(220f, 520f), Strike(0.15f), 0.6f)),
        CollectPumpkinSoundClip = Synth.OneShot("CollectPumpkin", 0.5f, Loud, synth => synth.Play(Wood, 0f, 0.06f, 0.3f, A4, C5, E5, A5)),
    };

    /// <summary>Gems burst out of a prize.</summary>
    public static AudioClip DiamondsCrumbled { get; } = Synth.OneShot("DiamondsCrumbled", 0.5f, Faint, synth => synth
        .Play(Glass, 0f, 0.04f, 0.22f, C7, G6, E7, A6, C7, E6, G6));

    /// <summary>
    /// The envelope, 0.2 s up and 0.25 s down, fills the clip exactly, so change both together. The
    /// level peaks when the band has climbed to about 1040 Hz on its way from 500 to 2600.
    /// </summary>
    public static AudioClip DiamondsFly { get; } = Synth.OneShot("DiamondsFly", 0.45f, Faint, synth => synth
        .Noise(0f, new Glide(500f, 2600f), new Envelope(0.2f, 0f, 0.25f), resonance: 5f));

    /// <summary>
    /// With a single note the interval has no effect. The ring of 0.055 s plus the 0.003 s attack
    /// just fits into the 0.06 s.
    /// </summary>
    public static AudioClip CounterTick { get; } = Synth.OneShot("CounterTick", 0.06f, Faint, synth => synth.Play(Glass, 0f, 0f, 0.055f, G6));

    /// <summary>
    /// Three clicks start within the first 0.112 s and are over by 0.16 s, just after the metal
    /// note enters at 0.14 s.
    /// </summary>
    public static AudioClip ChestKey { get; } = Synth.OneShot("ChestKey", 0.3f, Faint, synth => synth
        .Crackle(0f, 0.12f, 3, new Glide(1800f, 3000f), 1.5f)
        .Play(Metal, 0.14f, 0f, 0.14f, E6));

    /// <summary>
    /// A resonance of 25 narrows the noise almost to a pitch, which gives a rising creak. It ends
    /// at 0.32 s, overlapping the first of the two wooden notes.
    /// </summary>
    public static AudioClip ChestOpen { get; } = Synth.OneShot("ChestOpen", 0.55f, Faint, synth => synth
        .Noise(0f, new Glide(280f, 760f), new Envelope(0.04f, 0.18f, 0.1f), 0.7f, resonance: 25f)
        .Play(Wood, 0.28f, 0.06f, 0.2f, C4, G4));

    /// <summary>
    /// The crackle waits until 0.12 s, when the noise of the impact, 0.103 s long, has died away;
    /// its low gain keeps it under the thud.
    /// </summary>
    public static AudioClip ChestFall { get; } = Synth.OneShot("ChestFall", 0.35f, Soft, synth => synth
        .Tone(0f, new Glide(170f, 70f), Strike(0.25f))
        .Noise(0f, 450f, Strike(0.1f), 0.6f)
        .Crackle(0.12f, 0.12f, 3, new Glide(1600f, 2600f), 0.25f));

    /// <summary>A chest or a panel springs into view.</summary>
    public static AudioClip Appear { get; } = Synth.OneShot("Appear", 0.18f, Faint, synth => synth
        .Tone(0f, new Glide(G4, C6), new Envelope(0.02f, 0.03f, 0.13f)));

    /// <summary>The flash in which a prize is revealed.</summary>
    public static AudioClip Prize { get; } = Synth.OneShot("Prize", 1.1f, Faint, synth => synth
        .Noise(0f, new Glide(900f, 3200f), new Envelope(0.12f, 0f, 0.4f), 0.5f, resonance: 4f)
        .Play(Chime, 0.05f, 0.06f, 0.75f, G4, C5, E5, G5, C6, E6));
}
