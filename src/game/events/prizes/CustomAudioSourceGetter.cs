namespace Ferrowind.Game.Events;

/// <summary>Plays every sound of the packages on the scene's one source.</summary>
public sealed class CustomAudioSourceGetter(AudioSource source) : AudioSourceGetter
{
    public AudioSource GetAudioSource(bool topOfAll) => source;
}
