/*
 * Keeps the started routines in one list. Start runs a routine to its first wait, and Stop only
 * marks handles. Run then resumes what is due in its phase.
 */
namespace Ferrowind.Engine.Routines;

/// <summary>Resumes the running routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Clock clock, SceneSet scenes)
{
    private readonly List<RoutineHandle> _running = [];

    public RoutineHandle Start(Component host, Routine routine, bool vital)
    {
        var handle = new RoutineHandle(host, routine, vital);
        if (host.IsDestroyed || !host.SceneObject.ActiveInHierarchy)
        {
            handle.Stop();
            return handle;
        }

        // Listed before it begins, so that Stop finds it even from its own first stretch.
        _running.Add(handle);
        handle.Begin(clock);
        return handle;
    }

    public void Stop(Routine? routine)
    {
        foreach (var handle in _running)
        {
            if (handle.Root == routine)
                handle.Stop();
        }
    }

    /// <param name="phase">Frame, step or end of frame.</param>
    public void Run(WaitKind phase)
    {
        // Removing only here keeps the loop's indices valid; routines started during it land
        // beyond count.
        _running.RemoveAll(static handle => !handle.IsRunning);
        for (int i = 0, count = _running.Count; i < count && !scenes.IsLoadPending; i++)
            _running[i].Resume(phase, clock);
    }
}
