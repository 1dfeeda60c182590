namespace Ferrowind.Game.Ghosts;

/// <summary>How far a ghost's state has got.</summary>
public enum State
{
    Started,
    Finished,

    /// <summary>The machine has moved on.</summary>
    Clear,
}

/// <summary>What all states of one ghost work with.</summary>
public sealed record GhostPlayerContext(GhostPlayerMapImpl Map, GhostPlayerController Ghost, WaitingView Host, PathIndicatorSettings Places);

/// <summary>One errand of a ghost: a routine that is never interrupted, and then the choice of the next.</summary>
public abstract class GhostPlayerState(GhostPlayerContext context)
{
    public State State { get; private set; }

    protected GhostPlayerMapImpl Map => context.Map;

    protected GhostPlayerController Ghost => context.Ghost;

    protected PathIndicatorSettings Places => context.Places;

    public void EnterState()
    {
        State = State.Started;
        context.Host.StartRoutine(RunToTheEnd());
    }

    public GhostPlayerStateType NextState()
    {
        State = State.Clear;
        return ChooseNext();
    }

    public void ExitState() => State = State.Finished;

    protected static Vector3 RandomDirection()
    {
        var height = Rng.Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        return (new Vector2(cos, sin) * MathF.Sqrt(1f - height * height)).AtHeight(height);
    }

    protected abstract Routine Run();

    protected abstract GhostPlayerStateType ChooseNext();

    /// <summary>Drives through the points in turn.</summary>
    protected Wait Drive(params IEnumerable<Vector3> points) => Wait.For(DriveThrough(points));

    /// <summary>Drives to some point near the middle of the island.</summary>
    protected Wait Wander() => Drive(RandomDirection() with { Y = 0f } * Rng.Range(0.5f, 4f));

    private Routine DriveThrough(IEnumerable<Vector3> points)
    {
        foreach (var point in points)
            yield return Wait.For(Ghost.MoveTopPosition(point));
    }

    private Routine RunToTheEnd()
    {
        yield return Wait.For(Run());
        ExitState();
    }
}

/// <summary>Makes one ghost's state of one kind: the map and the ghost are its own, the rest the scene's.</summary>
public abstract class GhostPlayerStateFactory<TState>(Scope scope) where TState : GhostPlayerState
{
    public TState Create(GhostPlayerMapImpl map, GhostPlayerController ghost) => scope.Create<TState>(scope.Create<GhostPlayerContext>(map, ghost));
}
