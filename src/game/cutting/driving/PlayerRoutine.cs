namespace Ferrowind.Game.Cutting;

/// <summary>The host of the player's own routines, which are all stopped together.</summary>
public interface PlayerRoutine
{
    RoutineHandle StartRoutine(Routine routine);

    void StopAllRoutines();
}

public sealed class PlayerBehaviour : Component, PlayerRoutine;
