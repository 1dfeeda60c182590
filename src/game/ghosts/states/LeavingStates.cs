namespace Ferrowind.Game.Ghosts;

/// <summary>Comes back to the island with nothing left to sweep.</summary>
public sealed class GhostPlayerMoveToHomeState(GhostPlayerContext context) : GhostPlayerState(context)
{
    protected override Routine Run()
    {
        yield return Drive(Map.PositionOf(Ghost.CurrentPaletteIndex), Places.Bridge.Position, Vector3.Zero);
    }

    protected override GhostPlayerStateType ChooseNext() => GhostPlayerStateType.MoveToShip;

    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerMoveToHomeState>(scope);
}

/// <summary>Drives to the pier, as a player does who travels on.</summary>
public sealed class GhostPlayerMoveToShip(GhostPlayerContext context) : GhostPlayerState(context)
{
    protected override Routine Run()
    {
        yield return Drive(Places.Map.Position);
        yield return Wait.Seconds(2f);
    }

    protected override GhostPlayerStateType ChooseNext() => GhostPlayerStateType.Off;

    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerMoveToShip>(scope);
}

/// <summary>Is gone for a while, and comes back as somebody else.</summary>
public sealed class GhostPlayerOffState(GhostPlayerContext context) : GhostPlayerState(context)
{
    protected override Routine Run()
    {
        Ghost.Hide();
        yield return new WaitUntilForSeconds(Rng.Range(4f, 15f));
        Ghost.ReturnToLevel();
    }

    protected override GhostPlayerStateType ChooseNext() => GhostPlayerStateType.Spawn;

    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerOffState>(scope);
}
