namespace Ferrowind.Game.ScreensPackage;

public interface AudioSourceGetter
{
    /// <param name="topOfAll">Whether the sound deserves a source of its own when all are busy.</param>
    AudioSource GetAudioSource(bool topOfAll);
}

/// <summary>A pool of sources on one object: an idle one if there is one, else a new one or the next in turn.</summary>
public sealed class AudioSourceGetterImpl(SceneObject audioController) : AudioSourceGetter
{
    private readonly List<AudioSource> _sources = [];
    private int _lastSourceNumber;

    public AudioSource GetAudioSource(bool topOfAll)
    {
        if (_sources.Find(static source => !source.IsPlaying) is { } idle)
            return idle;

        if (topOfAll || _sources.Count == 0)
        {
            _sources.Add(audioController.Add<AudioSource>());
            return _sources[^1];
        }

        if (_lastSourceNumber < _sources.Count)
            return _sources[_lastSourceNumber++];

        _lastSourceNumber = 0;
        return _sources[0];
    }
}
