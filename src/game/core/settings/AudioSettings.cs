/*
 * Holds one optional clip per sound. The properties are nullable and not marked required, so an
 * initializer may leave a clip out and still compile, unlike the required members of the
 * neighbouring settings classes. Being init-only, they cannot be reassigned once the object is
 * built, so a reader sees the same clips throughout.
 */
namespace Ferrowind.Game.Core;

/// <summary>The clips of <see cref="AudioHandler"/>. A missing one plays nothing.</summary>
public sealed class AudioSettings
{
    public AudioClip? CuttingSoundClip { get; init; }

    public AudioClip? ItemDroppingSoundClip { get; init; }

    public AudioClip? CoinsFlyingSoundClip { get; init; }

    public AudioClip? GemsFlyingSoundClip { get; init; }

    public AudioClip? CubeSellingSoundClip { get; init; }

    public AudioClip? DollarHandleSoundClip { get; init; }

    public AudioClip? StarGettingSoundClip { get; init; }

    public AudioClip? UpgradeClickedSoundClip { get; init; }

    public AudioClip? ClickSoundClip { get; init; }

    public AudioClip? ToggleClickedSoundClip { get; init; }

    public AudioClip? VehicleOrPartsBuyingSoundClip { get; init; }

    public AudioClip? CollectItemSoundClip { get; init; }

    public AudioClip? CollectCubeWithBladeSoundClip { get; init; }

    public AudioClip? DropPumpkinSoundClip { get; init; }

    public AudioClip? CollectPumpkinSoundClip { get; init; }

    public AudioClip? SliceSoundClip { get; init; }

    public AudioClip? DropRollSoundClip { get; init; }

    public AudioClip? PopRollSoundClip { get; init; }
}
