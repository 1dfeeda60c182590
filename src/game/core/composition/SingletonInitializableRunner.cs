/*
 * Initialize starts PreInitialize on the SingletonRoutine, and PreInitialized turns true once its
 * hooks and routines are through. PostInitialize is not started here: its caller has to run the
 * returned routine, and Initialized stays false until that has ended. PostInitialize does not wait
 * for PreInitialized itself, so keeping the phases in order is the caller's part.
 */
namespace Ferrowind.Game.Core;

/// <summary>Runs the project's start-up hooks across frames, in two phases with the consent popup between them.</summary>
public interface SingletonInitializableRunner
{
    bool PreInitialized { get; }

    bool Initialized { get; }

    /// <summary>The second phase, for the splash to run.</summary>
    Routine PostInitialize();
}

public sealed class SingletonInitializableRunnerImpl(
    SingletonRoutine host,
    Members<ISingletonRoutineInitializable> routines,
    Members<ISingletonInitializable> hooks,
    Members<ISingletonPostInitializable> postHooks) : SingletonInitializableRunner, IInitializable
{
    private const int SettlingFrames = 10;

    public bool PreInitialized { get; private set; }

    public bool Initialized { get; private set; }

    public void Initialize() => host.StartVitalRoutine(PreInitialize());

    public Routine PostInitialize()
    {
        foreach (var hook in postHooks)
        {
            yield return Wait.Frame;
            Guarded.Call(hook.SingletonInitialize);
        }

        yield return Wait.Frame;
        Initialized = true;
    }

    private Routine PreInitialize()
    {
        yield return Wait.Frames(SettlingFrames);

        foreach (var hook in hooks)
        {
            // The frame comes after the hook here, so the first hook runs as soon as the settling
            // frames are over.
            Guarded.Call(hook.SingletonInitialize);
            yield return Wait.Frame;
        }

        foreach (var routine in routines)
            yield return Wait.For(routine.Initialize());

        yield return Wait.Frame;
        PreInitialized = true;
    }
}
