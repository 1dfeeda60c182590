/*
 * Runs one ghost's states in turn. Initialize enters Spawn; after that, Tick polls the current
 * state and, once its routine has finished, asks it for the next and enters that. At most one
 * change happens per tick.
 */
namespace Ferrowind.Game.Ghosts;

public interface GhostPlayerStateMachine
{
    GhostPlayerStateType Current { get; }

    void Initialize();

    /// <summary>Moves on to the next state once the current one has finished.</summary>
    void Tick();
}

public sealed class GhostPlayerStateMachineImpl(GhostPlayerStates states) : GhostPlayerStateMachine
{
    public GhostPlayerStateType Current { get; private set; }

    public void Initialize() => Enter(GhostPlayerStateType.Spawn);

    public void Tick()
    {
        // NextState also marks the old state as Clear, and EnterState then sets Started, so a
        // state may choose itself again.
        if (states.GetStateByType(Current) is { State: State.Finished } finished)
            Enter(finished.NextState());
    }

    private void Enter(GhostPlayerStateType type)
    {
        Current = type;
        states.GetStateByType(type).EnterState();
    }

    public sealed class Factory
    {
        public GhostPlayerStateMachineImpl Create(GhostPlayerStates states) => new(states);
    }
}
