/*
 * Plays the scene's sound effects in two ways. Effects that are requested in quick succession go
 * through a Repeater, which has its own source and a cooldown that Tick runs down; the rest are
 * one-shots on a few shared sources. Initialize must come first, since it attaches the sources and
 * fills the list that Tick walks. The sound setting is checked at each request, before anything
 * audible starts.
 */
namespace Ferrowind.Game.Cutting;

public sealed class AudioHandlerImpl(AudioSource audioSource, AudioSettings clips, GameProperties properties)
    : AudioHandler, IInitializable, ITickable
{
    private const float ShortCooldown = 0.05f;
    private const float FlightCooldown = 0.1f;

    /// <summary>
    /// Its source also carries the slice loop, so StopSliceSound silences whatever this source is
    /// playing.
    /// </summary>
    private readonly Repeater _cutting = new(volume: 1f, lowestPitch: 0.8f, highestPitch: 1.2f);
    private readonly Repeater _coins = new(volume: 0.4f, lowestPitch: 0.96f, highestPitch: 1.03f);
    private readonly Repeater _gems = new(volume: 0.4f, lowestPitch: 0.96f, highestPitch: 1.03f);
    private readonly Repeater _selling = new(volume: 0.25f);
    private readonly Repeater _money = new(volume: 0.2f);
    private readonly Repeater _collecting = new(volume: 0.25f, lowestPitch: 0.9f);
    private readonly AudioSource _click = new();
    private readonly AudioSource _upgrade = new();
    private readonly AudioSource _second = new();
    private Repeater[] _repeaters = [];
    private bool _isCutting;

    public void Initialize()
    {
        _repeaters = [_cutting, _coins, _gems, _selling, _money, _collecting];
        audioSource.SceneObject.With([.. _repeaters.Select(repeater => repeater.Source), _click, _upgrade, _second]);
        // The volume scale of 0 makes this click inaudible, so it needs no check of the sound
        // setting.
        audioSource.PlayOneShot(clips.ClickSoundClip, volumeScale: 0f);
    }

    public void Tick()
    {
        foreach (var repeater in _repeaters)
            repeater.Cooldown -= Time.DeltaTime;
    }

    public void PlayCutSound()
    {
        Repeat(_cutting, clips.CuttingSoundClip, ShortCooldown);
        // Set even when the cooldown or the sound setting held the cut sound back: CollectCube
        // gives way to the request, not to a sound that was heard.
        _isCutting = true;
    }

    public void CoinFlying() => Repeat(_coins, clips.CoinsFlyingSoundClip, FlightCooldown);

    public void GemFlying() => Repeat(_gems, clips.GemsFlyingSoundClip, FlightCooldown);

    public void SellCube(bool play) => Sustain(_selling, clips.CubeSellingSoundClip, play);

    public void DollarHandle(bool play) => Sustain(_money, clips.DollarHandleSoundClip, play);

    public void DropItem() => PlayOnce(_second, clips.ItemDroppingSoundClip, 0.35f);

    public void GetStar() => PlayOnce(audioSource, clips.StarGettingSoundClip, 0.2f);

    public void UpgradeClicking() => PlayOnce(_upgrade, clips.UpgradeClickedSoundClip, 0.1f);

    public void Clicked() => PlayOnce(_click, clips.ClickSoundClip, 0.2f);

    public void ToggleClicked() => PlayOnce(_click, clips.ToggleClickedSoundClip, 0.2f);

    public void BuyCarParts() => PlayOnce(audioSource, clips.VehicleOrPartsBuyingSoundClip, 0.2f);

    public void BuyVehicle() => BuyCarParts();

    public void CollectItem() => PlayOnce(_second, clips.CollectItemSoundClip, 0.35f);

    /// <summary>Gives way once to a cut since the last call, so that the two do not blur.</summary>
    public void CollectCube()
    {
        if (!_isCutting)
            Repeat(_collecting, clips.CollectCubeWithBladeSoundClip, ShortCooldown);
        _isCutting = false;
    }

    public void DropPumpkin() => PlayOnce(_second, clips.DropPumpkinSoundClip, 0.15f);

    public void CollectPumpkin() => PlayOnce(audioSource, clips.CollectPumpkinSoundClip, 0.2f);

    public void PlaySliceSound()
    {
        if (!properties.IsSoundEnabled)
            return;

        // The clip is set on the source and started with Play because it has to loop until
        // StopSliceSound; a one-shot would end by itself.
        var source = _cutting.Source;
        (source.Clip, source.Volume, source.Loop) = (clips.SliceSoundClip, 0.5f, true);
        source.Play();
    }

    /// <summary>
    /// Does not ask for the sound setting, so a loop that began before the player switched sound
    /// off can still be ended.
    /// </summary>
    public void StopSliceSound() => _cutting.Source.Stop();

    public void DropRoll() => PlayOnce(_second, clips.DropRollSoundClip, 0.1f);

    public void PopRoll() => PlayOnce(_second, clips.PopRollSoundClip, 0.15f);

    /// <summary>
    /// With the clip's own length as cooldown, repeated requests play it end to end instead of
    /// piling up copies. A missing clip counts as length 0.
    /// </summary>
    private void Sustain(Repeater repeater, AudioClip? clip, bool play)
    {
        if (play)
            Repeat(repeater, clip, clip?.Length ?? 0f);
        else
            repeater.Source.Stop();
    }

    private void Repeat(Repeater repeater, AudioClip? clip, float cooldown)
    {
        // The cooldown must fall below 0, so a new repeater stays silent until the first Tick.
        // After a cooldown of 0.05 with frames of 0.02 it goes 0.03, 0.01, -0.01, and the third
        // frame lets the next sound through.
        if (repeater.Cooldown < 0f && properties.IsSoundEnabled)
            repeater.Play(clip, cooldown);
    }

    private void PlayOnce(AudioSource source, AudioClip? clip, float volume)
    {
        if (!properties.IsSoundEnabled)
            return;

        // Set at each play because a source serves several effects: those on _second range from
        // 0.1 to 0.35.
        source.Volume = volume;
        source.PlayOneShot(clip);
    }

    /// <summary>An effect that is asked for many times a second, thinned out by a cooldown and varied in pitch.</summary>
    private sealed class Repeater(float volume, float lowestPitch = 1f, float highestPitch = 1f)
    {
        public AudioSource Source { get; } = new();

        public float Cooldown { get; set; }

        /// <summary>
        /// Volume is set again each time since PlaySliceSound changes it on the cutting source.
        /// Equal pitch limits, the default, keep the pitch at 1.
        /// </summary>
        public void Play(AudioClip? clip, float cooldown)
        {
            (Source.Pitch, Source.Volume, Cooldown) = (Rng.Range(lowestPitch, highestPitch), volume, cooldown);
            Source.PlayOneShot(clip);
        }
    }
}
