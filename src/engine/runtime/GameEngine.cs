using Microsoft.Extensions.Logging;

namespace Ferrowind.Engine.Runtime;

/// <summary>
/// One run of the program: its scene, clocks and subsystems, advanced a frame at a time by whoever hosts it. The engine
/// is ambient on the thread that made it, which is how <see cref="Time"/>, <see cref="Log"/> and their kin find it.
/// </summary>
public sealed class GameEngine : IDisposable
{
    [ThreadStatic]
    private static GameEngine? _current;

    private readonly Dictionary<object, object?> _locals = [];
    private bool _disposed;

    public GameEngine(EngineOptions options)
    {
        _current = this;
        Options = options;
        Random = new RandomGenerator(options.Seed);
        Preferences = new PreferenceStore(options.Files, options.Logger, options.Calendar);
        Scenes = new SceneSet(this, options.Scenes);
        Workers = new WorkerPool(this);
        Routines = new RoutineScheduler(Clock, Scenes);
        Pointer = new PointerInput(Ui);
        Scopes = new ScopeSet(options.Overrides);
    }

    public static GameEngine Current => _current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public EngineOptions Options { get; }

    public ILogger Logger => Options.Logger;

    public IFileSystem Files => Options.Files;

    public Clock Clock { get; } = new();

    public RandomGenerator Random { get; }

    public PreferenceStore Preferences { get; }

    public SceneSet Scenes { get; }

    public ScopeSet Scopes { get; }

    public ResourceLibrary Resources { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public RenderWorld Rendering { get; } = new();

    public AudioMixer Audio { get; } = new();

    public UiSystem Ui { get; } = new();

    public PointerInput Pointer { get; }

    public WorkerPool Workers { get; }

    /// <summary>From 0 to 5. It changes looks only.</summary>
    public int QualityLevel { get; set; } = 3;

    /// <summary>Why the program has to stop, or null. No frame runs once it is set.</summary>
    public string? FatalError { get; internal set; }

    /// <summary>While it is true no frame runs and no sound plays. Setting it tells the pause listeners.</summary>
    public bool Paused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Audio.Suspended = value;
            Updates.NotifyPause(value);
            if (value)
                Preferences.FlushAndWait();
        }
    }

    internal ComponentUpdates Updates { get; } = new();

    internal RoutineScheduler Routines { get; }

    internal TweenPlayer Tweens { get; } = new();

    /// <summary>Makes this the ambient engine of the calling thread, for a host that alternates between engines.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Advances the world by one sixtieth of a second.</summary>
    public void RunFrame()
    {
        if (Paused || FatalError is not null)
            return;

        _current = this;
        Clock.BeginFrame();
        Workers.Deliver();
        Pointer.Dispatch();

        while (!Scenes.IsLoadPending && Clock.TryBeginStep())
        {
            Updates.RunStep();
            Physics.Step();
            Routines.Run(WaitKind.Step);
            Clock.EndStep();
        }

        if (!Scenes.IsLoadPending)
        {
            Updates.RunFrame();
            Routines.Run(WaitKind.Frame);
            Tweens.Advance(Clock.DeltaTime);
            Updates.RunLateFrame();
            Routines.Run(WaitKind.EndOfFrame);
        }

        Scenes.DestroyDoomed();
        Scenes.LoadPending();
        Ui.ArrangeLayouts();
        Preferences.Tick(Clock.FrameLength);
    }

    /// <summary>Quits: pause hooks, running saves, the scene, what outlives scenes, and last the preferences.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        _current = this;
        Paused = true;
        Workers.FinishAll();
        Scenes.DestroyRoots(survivors: false);
        Scenes.DestroyRoots(survivors: true);
        Scopes.Dispose();
        Physics.Dispose();
        Workers.FinishAll();
        Preferences.FlushAndWait();
        _current = null;
    }

    internal T Local<T>(object key, Func<T> create)
    {
        if (!_locals.TryGetValue(key, out var value))
            _locals[key] = value = create();
        return (T)value!;
    }

    internal void SetLocal(object key, object? value) => _locals[key] = value;
}
