/*
 * Fakes earlier play by walking a random number of parts from part 0, or leaves the ghost on the
 * island to set out normally. Run stores which of the two happened in _staysOnIsland, and
 * ChooseNext reads it.
 */
namespace Ferrowind.Game.Ghosts;

/// <summary>Usually drops the ghost somewhere in the level, as though it had been playing for a while.</summary>
public sealed class GhostPlayerSpawnState(GhostPlayerContext context) : GhostPlayerState(context)
{
    private const int Scatter = 15;

    private bool _staysOnIsland;

    protected override Routine Run()
    {
        _staysOnIsland = Rng.Range(0, 4) == 0;
        if (_staysOnIsland)
            yield break;

        var node = 0;
        // Two steps along 0, 1, 2 leave 0 and 1 clear and stacked in IndexPath, with the ghost on
        // 2, still to be swept. The walk stops early where no uncleared neighbour is left.
        for (var steps = Rng.Range(0, Map.PaletteMaps.Length); steps > 0 && Map.FirstUnclearedNeighbourOf(node) is { } next; steps--)
        {
            Ghost.IndexPath.Push(node);
            Map.PaletteMaps[node].IsClear = true;
            node = next;
        }

        Ghost.SpawnPosition(Map.PositionOf(node) + new Vector3(Rng.Range(-Scatter, Scatter), 0f, Rng.Range(-Scatter, Scatter)));
        Ghost.CurrentPaletteIndex = node;
    }

    protected override GhostPlayerStateType ChooseNext() =>
        _staysOnIsland ? GhostPlayerStateType.MoveToFirstPalette : GhostPlayerStateType.ClearingPalette;

    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerSpawnState>(scope);
}
