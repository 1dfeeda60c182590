/*
 * Wanders, then picks the next state as an index into Choices. Ghost.WasHere keeps the indices
 * already used, and it lives on the ghost because the memory has to last over several passes
 * through this state.
 */
namespace Ferrowind.Game.Ghosts;

/// <summary>Loiters on the island and picks what to do next, visiting no building twice between two outings.</summary>
public sealed class GhostPlayerHomeState(GhostPlayerContext context) : GhostPlayerState(context)
{
    private const int SetOut = 3;
    private const int Leave = 4;

    /// <summary>
    /// WasHere, SetOut and Leave all refer to positions in this array, so reordering it means
    /// changing the constants too.
    /// </summary>
    private static readonly GhostPlayerStateType[] Choices =
    [
        GhostPlayerStateType.MoveToUpgrade,
        GhostPlayerStateType.MoveToGarage,
        GhostPlayerStateType.MoveToCarShop,
        GhostPlayerStateType.MoveToFirstPalette,
        GhostPlayerStateType.MoveToShip,
    ];

    protected override Routine Run()
    {
        yield return Wander();
    }

    /// <summary>
    /// Steps past visited buildings: with 0 and 1 in WasHere, a choice of 0 moves on to 2, the car
    /// shop. With 0, 1 and 2 visited it reaches SetOut, which is never added here, so the loop
    /// ends; WasHere is then emptied for the next round.
    /// </summary>
    protected override GhostPlayerStateType ChooseNext()
    {
        var outing = Map.IsAllClear ? Leave : SetOut;
        var choice = Rng.Range(0, 3) != 0 ? Rng.Range(0, SetOut + 1) : outing;
        while (Ghost.WasHere.Contains(choice))
            choice = (choice + 1) % Choices.Length;

        if (choice == SetOut)
        {
            Ghost.WasHere.Clear();
            return Choices[outing];
        }

        Ghost.WasHere.Add(choice);
        return Choices[choice];
    }

    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerHomeState>(scope);
}
