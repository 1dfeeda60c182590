/*
 * Searches first and drives afterwards. The search pops Ghost.IndexPath until a part with an
 * uncleared neighbour turns up, collecting the popped parts as the route; the drive then follows
 * that route and updates CurrentPaletteIndex after each leg. If the stack runs out first, the
 * ghost ends where its path began and goes home.
 */
namespace Ferrowind.Game.Ghosts;

/// <summary>Drives on to a part that the ghost has not swept, going back the way it came until it finds one.</summary>
public sealed class GhostPlayerMoveNextPaletteState(GhostPlayerContext context) : GhostPlayerState(context)
{
    private const float ScatterOnTheWay = 5f;
    private const float ScatterAtTheEnd = 20f;

    /// <summary>
    /// Set by Run and read by ChooseNext, so it has a meaning only after Run has got past its
    /// search.
    /// </summary>
    private bool _found;

    protected override Routine Run()
    {
        List<int> route = [];
        var node = Ghost.CurrentPaletteIndex;
        // At part 5 with 0 and 2 on the stack, 2 on top, and 6 uncleared beside 2: the route
        // becomes 2, 6. Part 2 is pushed back below, so the stack still describes the way back
        // from 6.
        while (Map.FirstUnclearedNeighbourOf(node) is null && Ghost.IndexPath.TryPop(out var earlier))
            route.Add(node = earlier);

        _found = false;
        if (Map.FirstUnclearedNeighbourOf(node) is { } uncleared)
        {
            _found = true;
            Ghost.IndexPath.Push(node);
            route.Add(uncleared);
        }

        foreach (var next in route)
        {
            var path = Map.PathBetween(Ghost.CurrentPaletteIndex, next);
            yield return Drive(path.Select((point, i) => Scattered(point, i == path.Length - 1 ? ScatterAtTheEnd : ScatterOnTheWay)));
            Ghost.CurrentPaletteIndex = next;
        }
    }

    protected override GhostPlayerStateType ChooseNext() => _found ? GhostPlayerStateType.ClearingPalette : GhostPlayerStateType.MoveToHome;

    /// <summary>
    /// The cube root favours distances near the radius: a draw of 0.125 already gives half of it.
    /// Dropping Y keeps the point at its height.
    /// </summary>
    private static Vector3 Scattered(Vector3 point, float radius) =>
        point + RandomDirection() with { Y = 0f } * (MathF.Cbrt(Rng.Range(0f, 1f)) * radius);

    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerMoveNextPaletteState>(scope);
}
