namespace Ferrowind.Engine.Animation;

/// <summary>
/// Plays one of its states at a time, on widgets or in the world. Leaving a state puts back what it has moved. Disabling the
/// animator freezes it; deactivating its object rewinds it.
/// </summary>
public sealed class Animator : Component, IFrameUpdate
{
    private readonly List<AnimatedValue> _values = [];
    private AnimationState? _state;
    private bool _isBound;
    private bool _hasEnded;
    private float _time;

    public AnimationState[] States { get; set; } = [];

    /// <summary>The state that plays when the animator is enabled with nothing else asked of it.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Whether it goes on while the time scale is 0.</summary>
    public bool IgnoresTimeScale { get; set; }

    public string? CurrentState => _state?.Name;

    public bool HasParameter(string name) => Find(name) is not null;

    /// <summary>Plays the state of that name from its start, now or as soon as the animator is enabled.</summary>
    public void SetTrigger(string name) =>
        Enter(Find(name) ?? throw new ArgumentException($"'{SceneObject.Path}' has no animation '{name}'.", nameof(name)));

    /// <summary>Plays the state of that name while the flag is set, and then the default one.</summary>
    public void SetBool(string name, bool value)
    {
        if (value && CurrentState != name)
            SetTrigger(name);
        else if (!value && CurrentState == name)
            Rebind();
    }

    /// <summary>Returns to the rest pose and the default state.</summary>
    public void Rebind() => Enter(IsActiveAndEnabled ? Find(DefaultState) : null);

    /// <summary>Returns to the rest pose and plays nothing.</summary>
    public void Stop() => Enter(null);

    void IFrameUpdate.OnFrame()
    {
        if (_state is not { } state || _hasEnded)
            return;

        var before = _time;
        _time += IgnoresTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        var now = _time;
        Pose(state);

        if (_time > state.Duration)
        {
            if (state.Loops)
                _time = 0f;
            else if (state.Next is { } next)
                SetTrigger(next);
            else
                _hasEnded = true;
        }

        foreach (var (time, name) in state.Events)
        {
            if (time >= before && time < now)
                Announce(name);
        }
    }

    protected override void OnEnable()
    {
        if (_state is null)
            Rebind();
        else
            Pose(_state);
    }

    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
            Stop();
    }

    private AnimationState? Find(string? name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    private void Enter(AnimationState? state)
    {
        Undo();
        _values.Clear();

        (_state, _time, _isBound, _hasEnded) = (state, 0f, false, false);
        if (state is not null && IsActiveAndEnabled)
            Pose(state);
    }

    private void Pose(AnimationState state)
    {
        if (!_isBound)
        {
            _isBound = true;
            foreach (var track in state.Tracks)
                _values.Add(new AnimatedValue(track, Transform));
        }

        Undo();
        var progress = state.Duration > 0f ? Scalar.Clamp01(_time / state.Duration) : 1f;
        foreach (var value in _values)
            value.Apply(progress);
    }

    private void Undo()
    {
        for (var i = _values.Count - 1; i >= 0; i--)
            _values[i].Undo();
    }

    private void Announce(string name)
    {
        foreach (var listener in SceneObject.GetComponents<IAnimationListener>())
            listener.OnAnimationEvent(name);
    }
}
