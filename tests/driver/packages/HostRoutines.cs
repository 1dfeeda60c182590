namespace Ferrowind.Driver;

/// <summary>Runs the month calendar's routines on the host's services object, and tells how many still run.</summary>
public sealed class HostRoutines : Component, DailyBonusMonthRoutine
{
    private readonly List<RoutineHandle> _started = [];

    public int Running => _started.Count(routine => routine.IsRunning);

    public void SendRoutine(Routine routine) => _started.Add(StartRoutine(routine));

    void DailyBonusMonthRoutine.StopRoutine(Routine routine) => StopRoutine(routine);
}
