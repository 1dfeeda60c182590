/*
 * Initialize publishes the runner through Instance and starts Run on the WaitingView. Run lets the
 * scene settle, calls the single-frame hooks, then waits out the routines in turn. Initialized
 * turns true only after the last of them, and GamePausingBehaviour relays no pause before that.
 */
namespace Ferrowind.Game.Core;

/// <summary>Runs the game scene's start-up hooks across frames, behind the splash.</summary>
public interface InitializableRunner
{
    bool Initialized { get; }
}

public sealed class InitializableRunnerImpl(
    WaitingView host,
    Members<IRoutineInitializable> routines,
    Members<IDelayedInitializable> hooks) : InitializableRunner, IInitializable, IDisposable
{
    private const int SettlingFrames = 3;

    private static readonly EngineLocal<InitializableRunnerImpl?> Current = new(() => null);

    /// <summary>The runner of the loaded game scene, or null between scenes.</summary>
    public static InitializableRunnerImpl? Instance => Current.Value;

    public bool Initialized { get; private set; }

    public void Initialize()
    {
        Current.Value = this;
        host.StartVitalRoutine(Run());
    }

    public void Dispose() => Current.Value = null;

    private Routine Run()
    {
        yield return Wait.Frames(SettlingFrames);

        foreach (var hook in hooks)
        {
            yield return Wait.Frame;
            Guarded.Call(hook.Initialize);
        }

        // A routine must finish before the next one starts, so one that never ends keeps
        // Initialized false.
        foreach (var routine in routines)
            yield return Wait.For(routine.Initialize());

        yield return Wait.Frame;
        Initialized = true;
    }
}
