namespace Ferrowind.Driver;

/// <summary>Runs the month calendar's routines on the host's services object.</summary>
public sealed class HostRoutines : Component, DailyBonusMonthRoutine
{
    public void SendRoutine(Routine routine) => StartRoutine(routine);

    void DailyBonusMonthRoutine.StopRoutine(Routine routine) => StopRoutine(routine);
}
