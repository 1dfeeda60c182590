/*
 * Builds the objects behind the reward widgets: the gem flight, the changing number, their sounds
 * and the audio player. Each factory only holds the dependencies it was given and makes a new
 * object on every Create, so two calls give two separate objects.
 */
namespace Ferrowind.Game.Events;

public sealed class DiamondFlightManagerFactoryImpl(DiamondProvider provider, DiamondFlightSound sound, AudioPlayer audioPlayer)
    : IFactory<DiamondFlightManagerImpl>
{
    public DiamondFlightManagerImpl Create() => new(provider, sound, audioPlayer);
}

public sealed class DynamicChangeableNumberFactoryImpl(
    DynamicChangeableNumberProvider provider,
    DynamicChangeableNumberSound sound,
    AudioPlayer audioPlayer) : IFactory<DynamicChangeableNumberImpl>
{
    public DynamicChangeableNumberImpl Create() => new(provider, sound, audioPlayer);
}

public sealed class DynamicChangeableNumberSoundFactoryImpl(DynamicChangeableNumberSoundReferenceHolder holder)
    : IFactory<DynamicChangeableNumberSoundImpl>
{
    public DynamicChangeableNumberSoundImpl Create() => new(holder);
}

public sealed class CustomDiamondFlightSoundFactory(DiamondFlightSoundReferenceHolder holder) : IFactory<DiamondFlightSoundImpl>
{
    public DiamondFlightSoundImpl Create() => new(holder);
}

/// <summary>
/// Builds an audio player, not a source getter: the getter is what the player is given to find its
/// source.
/// </summary>
public sealed class AudioSourceGetterFactoryImpl(AudioSourceGetter sourceGetter) : IFactory<AudioPlayerImpl>
{
    public AudioPlayerImpl Create() => new(sourceGetter);
}
