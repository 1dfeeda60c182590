namespace Ferrowind.Game.Core;

/// <summary>The shared host of the routines that outlive scenes.</summary>
public interface SingletonRoutine
{
    /// <summary>Starts the routine and hands it back, for cancelling later.</summary>
    Routine SendRoutine(Routine routine);

    /// <inheritdoc cref="Component.StartVitalRoutine"/>
    RoutineHandle StartVitalRoutine(Routine routine);

    void CancelRoutine(Routine? routine);
}

public sealed class SingletonRoutineBehaviour : Component, SingletonRoutine
{
    public Routine SendRoutine(Routine routine)
    {
        StartRoutine(routine);
        return routine;
    }

    public void CancelRoutine(Routine? routine) => StopRoutine(routine);
}
