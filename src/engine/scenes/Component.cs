namespace Ferrowind.Engine.Scenes;

/// <summary>
/// Data and behaviour on a scene object. It wakes at its object's first activation, is enabled each time, and starts once
/// before its first step or frame. Per-frame work is opted into with <see cref="IFrameUpdate"/> and its siblings.
/// </summary>
/// <remarks>
/// A copy is made with the parameterless constructor and given every property that has a public setter or initialiser,
/// except callbacks and what is marked <see cref="NotCopiedAttribute"/> or injected. Arrays, lists and
/// <see cref="CopiedAttribute"/> classes are copied too, and references into the copied tree are led into the copy.
/// </remarks>
public abstract class Component
{
    private bool _awake;
    private bool _started;

    public SceneObject SceneObject { get; private set; } = null!;

    /// <summary>Unique among the engine's objects and components, and never reused.</summary>
    public int InstanceId { get; private set; }

    public Transform Transform => SceneObject.Transform;

    public RectTransform RectTransform => SceneObject.RectTransform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Refresh();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>True from the end of the frame in which it or its object was told to be destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsDoomed { get; private set; }

    /// <summary>A routine runs only while its host is still in the epoch in which it was started.</summary>
    internal int RoutineEpoch { get; private set; }

    protected GameEngine Engine => SceneObject.Engine;

    /// <summary>Whether <see cref="OnTransformChanged"/> is called while the component is enabled.</summary>
    protected bool WatchTransform { get; set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Runs the routine's first step now. It ends when this component is destroyed or its object deactivated.</summary>
    public RoutineHandle StartRoutine(Routine routine) => Engine.Routines.Start(this, routine, vital: false);

    /// <summary>Starts a routine that the program cannot do without: an exception in it is fatal.</summary>
    public RoutineHandle StartVitalRoutine(Routine routine) => Engine.Routines.Start(this, routine, vital: true);

    public void StopRoutine(Routine? routine) => Engine.Routines.Stop(routine);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component, not its object, at the end of the frame. Look-ups stop finding it at once.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Engine.Scenes.DestroyLater(this);
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{SceneObject.Path}'.");

        SceneObject = sceneObject;
        InstanceId = Engine.Scenes.NextInstanceId();
    }

    /// <summary>Catches up with the object's activity. Safe to call again from inside the callbacks it makes.</summary>
    internal void Refresh()
    {
        if (!_awake && SceneObject.ActiveInHierarchy && !IsDestroyed)
        {
            _awake = true;
            Guarded.Call(this, static component => component.OnWake());
        }

        var active = Enabled && SceneObject.ActiveInHierarchy && !IsDestroyed;
        if (active == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = active;
        if (active)
        {
            Engine.Updates.Add(this, needsStart: !_started);
            Guarded.Call(this, static component => component.OnEnable());
        }
        else
        {
            Engine.Updates.Remove(this);
            Guarded.Call(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (_started || !IsActiveAndEnabled)
            return;

        _started = true;
        Guarded.Call(this, static component => component.OnStart());
    }

    internal void NotifyTransformChanged()
    {
        if (WatchTransform && IsActiveAndEnabled)
            OnTransformChanged();
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        Refresh();
        if (_awake)
            Guarded.Call(this, static component => component.OnDestroy());
    }

    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>
    /// The world pose or scale has changed since <see cref="Transform.WorldMatrix"/> was last read. It is not called again
    /// until the next such read, and comes in mid-change: only note it for later.
    /// </summary>
    protected virtual void OnTransformChanged()
    {
    }
}
