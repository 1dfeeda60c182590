/*
 * Maps each kind of chest room sound to its clip. A holder component supplies the clips,
 * ChestRoomSoundImpl copies the references into a dictionary when it is made, and callers then ask
 * by enum value. The room's view does so each time a chest's animation raises one of its events.
 */
namespace Ferrowind.Game.RewardsPackage;

public interface ChestRoomSound
{
    enum Sound
    {
        Key = 0,
        OpenChest = 1,
        ShowPanel = 2,
        Flash = 3,
        ShowChest = 4,
        FallChest = 5,
    }

    AudioClip GetAudioClip(Sound sound);
}

public interface ChestRoomSoundReferenceHolder
{
    AudioClip Key { get; }
    AudioClip OpenChest { get; }
    AudioClip OpenSmallChest { get; }
    AudioClip ShowPanel { get; }
    AudioClip Flash { get; }
    AudioClip ShowChest { get; }
    AudioClip FallChest { get; }
}

public sealed class ChestRoomSoundReferenceHolderBehaviour : Component, ChestRoomSoundReferenceHolder
{
    public required AudioClip Key { get; init; }
    public required AudioClip OpenChest { get; init; }
    public required AudioClip OpenSmallChest { get; init; }
    public required AudioClip ShowPanel { get; init; }
    public required AudioClip Flash { get; init; }
    public required AudioClip ShowChest { get; init; }
    public required AudioClip FallChest { get; init; }
}

/// <summary>A small chest opens with the small chest's clip; the large one is for a room that has one.</summary>
public sealed class ChestRoomSoundImpl(ChestRoomSoundReferenceHolder holder) : ChestRoomSound
{
    /// <summary>
    /// Read from the holder once, at construction. A new member of the enum needs an entry here as
    /// well, or GetAudioClip throws for it.
    /// </summary>
    private readonly Dictionary<ChestRoomSound.Sound, AudioClip> _audio = new()
    {
        [ChestRoomSound.Sound.Key] = holder.Key,
        [ChestRoomSound.Sound.OpenChest] = holder.OpenSmallChest,
        [ChestRoomSound.Sound.ShowPanel] = holder.ShowPanel,
        [ChestRoomSound.Sound.Flash] = holder.Flash,
        [ChestRoomSound.Sound.ShowChest] = holder.ShowChest,
        [ChestRoomSound.Sound.FallChest] = holder.FallChest,
    };

    /// <summary>
    /// A value with no entry, such as a number cast to the enum, ends in an exception and not in a
    /// silent null.
    /// </summary>
    public AudioClip GetAudioClip(ChestRoomSound.Sound sound) => _audio.TryGetValue(sound, out var clip)
        ? clip
        : throw RuntimeUtils.LogAndCrash($"Audio clip with name {sound} does not exists");
}
