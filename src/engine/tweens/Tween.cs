namespace Ferrowind.Engine.Tweens;

/// <summary>A change over scaled time. It does nothing until it, or the group it is in, is played, and it plays once.</summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Transform? _target;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private float _elapsed;
    private bool _ended;

    /// <param name="target">The tween is dropped when this is destroyed.</param>
    /// <param name="duration">Its length in seconds.</param>
    /// <param name="begin">Called when its turn comes: reads the start values and returns how to apply a time from 0 to 1.</param>
    public Tween(Transform? target, float duration, Func<Action<float>> begin) => (_target, _duration, _begin) = (target, duration, begin);

    public bool IsActive => !_ended;

    /// <summary>Plays the tweens one after the other.</summary>
    public static Tween Sequence(params Tween[] tweens)
    {
        var duration = tweens.Sum(tween => tween._duration);
        return new Tween(tweens[0]._target, duration, () => t =>
        {
            var left = t < 1f ? t * duration : float.MaxValue;
            for (var i = 0; i < tweens.Length && left >= 0f; left -= tweens[i++]._duration)
                tweens[i].Seek(left);
        });
    }

    /// <summary>Plays the tweens at the same time, and lasts as long as the longest.</summary>
    public static Tween Together(params Tween[] tweens)
    {
        var duration = tweens.Max(tween => tween._duration);
        return new Tween(tweens[0]._target, duration, () => t =>
        {
            foreach (var tween in tweens)
                tween.Seek(t * duration);
        });
    }

    /// <summary>Adds a callback for the end. A killed tween never calls it.</summary>
    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }

    public Tween Play()
    {
        GameEngine.Current.Tweens.Add(this);
        return this;
    }

    /// <summary>Stops the tween where it stands.</summary>
    public void Kill() => _ended = true;

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    private void Seek(float seconds)
    {
        _ended |= _target is { SceneObject.IsDestroyed: true };
        if (_ended)
            return;

        _ended = seconds >= _duration;
        (_apply ??= _begin())(_ended ? 1f : seconds / _duration);
        if (_ended)
            _completed?.Invoke();
    }
}

internal sealed class TweenPlayer
{
    private readonly List<Tween> _playing = [];

    public void Add(Tween tween) => _playing.Add(tween);

    public void Advance(float seconds)
    {
        for (int i = 0, count = _playing.Count; i < count; i++)
            Guarded.Call((Tween: _playing[i], Seconds: seconds), static each => each.Tween.Advance(each.Seconds));
        _playing.RemoveAll(static tween => !tween.IsActive);
    }
}
