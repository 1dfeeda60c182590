/*
 * Maps each moment of the chest's animation to an audio clip. The scene component holds the clips,
 * ChestBoxSoundImpl copies them into a dictionary when it is made, and the chest's view asks for
 * one by its enum value.
 */
namespace Ferrowind.Game.RewardsPackage;

public interface ChestBoxSound
{
    enum Sound
    {
        Key = 0,
        OpenChest = 1,
        FallChest = 2,
        Flash = 3,
    }

    AudioClip GetAudioClip(Sound sound);
}

public interface ChestBoxSoundReferenceHolder
{
    AudioClip Key { get; }
    AudioClip OpenChest { get; }
    AudioClip FallChest { get; }
    AudioClip Flash { get; }
}

public sealed class ChestBoxSoundReferenceHolderBehaviour : Component, ChestBoxSoundReferenceHolder
{
    public required AudioClip Key { get; init; }
    public required AudioClip OpenChest { get; init; }
    public required AudioClip FallChest { get; init; }
    public required AudioClip Flash { get; init; }
}

public sealed class ChestBoxSoundImpl(ChestBoxSoundReferenceHolder holder) : ChestBoxSound
{
    /// <summary>
    /// A new Sound value needs an entry here as well: without one, a value such as 4 compiles and
    /// fails only when GetAudioClip is asked for it.
    /// </summary>
    private readonly Dictionary<ChestBoxSound.Sound, AudioClip> _audio = new()
    {
        [ChestBoxSound.Sound.Key] = holder.Key,
        [ChestBoxSound.Sound.OpenChest] = holder.OpenChest,
        [ChestBoxSound.Sound.FallChest] = holder.FallChest,
        [ChestBoxSound.Sound.Flash] = holder.Flash,
    };

    public AudioClip GetAudioClip(ChestBoxSound.Sound sound) => _audio.TryGetValue(sound, out var clip)
        ? clip
        : throw RuntimeUtils.LogAndCrash($"Audio clip with name {sound} does not exists");
}
