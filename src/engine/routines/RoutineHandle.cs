/*
 * Drives one routine, with any nested ones on a stack, from wait to wait. Begin runs it to its
 * first wait; after that the scheduler calls Resume in each phase, where IsDue tests the stored
 * wait and Advance moves on. Exceptions from the routine or its wait end in Fail. An ended handle
 * never runs again.
 */
namespace Ferrowind.Engine.Routines;

/// <summary>One run of a routine.</summary>
public sealed class RoutineHandle
{
    // Keeps a wait of exactly n frames from lasting one more through rounding.
    private const double TimeTolerance = 1e-6;

    private readonly Component _host;
    /// <summary>
    /// StopAllRoutines raises the host's epoch, so a mismatch ends this routine without the host
    /// knowing its handles.
    /// </summary>
    private readonly int _hostEpoch;
    private readonly bool _vital;
    private Routine _current;
    private Stack<Routine>? _outer;
    private Wait _wait;
    private int _waitFrame;
    private double _waitEnd;
    private bool _ended;

    internal RoutineHandle(Component host, Routine routine, bool vital) =>
        (_host, _hostEpoch, _vital, Root, _current) = (host, host.RoutineEpoch, vital, routine, routine);

    public bool IsRunning => !_ended && _hostEpoch == _host.RoutineEpoch;

    internal Routine Root { get; }

    /// <summary>Ends the routine where it stands. Stopping twice, or from inside, is harmless.</summary>
    public void Stop() => _ended = true;

    /// <summary>Runs to the next wait, provided that the present one is over in this phase of the frame.</summary>
    internal void Resume(WaitKind phase, Clock clock)
    {
        try
        {
            if (IsRunning && IsDue(phase, clock))
                Advance(clock);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin(Clock clock)
    {
        try
        {
            Advance(clock);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsDue(WaitKind phase, Clock clock)
    {
        // These two ignore the frame count: a step wait can come due several times in one frame.
        if (_wait.Kind is WaitKind.Step or WaitKind.EndOfFrame)
            return _wait.Kind == phase;

        // The frame test comes first, so a condition yielded in frame 10 is not even called before
        // frame 11.
        return phase == WaitKind.Frame && clock.FrameCount > _waitFrame && _wait.Kind switch
        {
            WaitKind.Seconds => clock.ScaledSeconds >= _waitEnd,
            WaitKind.RealSeconds => clock.RealSeconds >= _waitEnd,
            WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
            WaitKind.Task => ((Task)_wait.Subject!).IsCompleted,
            WaitKind.Custom => !((WaitStep)_wait.Subject!).KeepWaiting(),
            WaitKind.Handle => !((RoutineHandle)_wait.Subject!).IsRunning,
            _ => true,
        };
    }

    private void Advance(Clock clock)
    {
        // Tested again on each pass, because the routine's own code may have stopped it or its
        // host.
        while (IsRunning)
        {
            if (!_current.MoveNext())
            {
                if (_outer is { Count: > 0 })
                    _current = _outer.Pop();
                else
                    _ended = true;
            }
            else if (_current.Current.Kind == WaitKind.Nested)
            {
                (_outer ??= new Stack<Routine>()).Push(_current);
                _current = (Routine)_current.Current.Subject!;
            }
            else
            {
                _wait = _current.Current;
                _waitFrame = clock.FrameCount;
                // Half a second from 2.0 ends at 2.499999, so a clock sum just short of 2.5 still
                // counts. Only the two timed kinds read this.
                _waitEnd = (_wait.Kind == WaitKind.Seconds ? clock.ScaledSeconds : clock.RealSeconds) + _wait.Duration - TimeTolerance;
                return;
            }
        }
    }

    private void Fail(Exception exception)
    {
        _ended = true;
        Log.Exception(exception);
        // Crash only records the reason: the present frame finishes and no other begins.
        if (_vital)
            Application.Crash(exception.GetBaseException().Message);
    }
}
