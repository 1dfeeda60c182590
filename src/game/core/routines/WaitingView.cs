namespace Ferrowind.Game.Core;

/// <summary>The shared host of the game scene's routines. They end with the scene.</summary>
public interface WaitingView
{
    RoutineHandle StartRoutine(Routine routine);

    /// <inheritdoc cref="Component.StartVitalRoutine"/>
    RoutineHandle StartVitalRoutine(Routine routine);

    void StopRoutine(RoutineHandle? handle);

    void StopRoutine(Routine? routine);
}

public sealed class WaitingBehaviour : Component, WaitingView
{
    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();
}
