namespace Ferrowind.Game.Ghosts;

/// <summary>A node as one ghost knows it.</summary>
public sealed class PaletteMapCurrent(PaletteMap paletteMap)
{
    public PaletteMap PaletteMap => paletteMap;

    /// <summary>Whether the ghost has pretended to cut it. The real level never changes.</summary>
    public bool IsClear { get; set; }
}

/// <summary>One ghost's own progress over the shared graph.</summary>
public interface GhostPlayerMap
{
    PaletteMapCurrent[] PaletteMaps { get; }
}

public sealed class GhostPlayerMapImpl(IEnumerable<PaletteMap> graph) : GhostPlayerMap
{
    public PaletteMapCurrent[] PaletteMaps { get; } = [.. graph.Select(node => new PaletteMapCurrent(node))];

    public bool IsAllClear => Array.TrueForAll(PaletteMaps, static node => node.IsClear);

    public Vector3 PositionOf(int node) => PaletteMaps[node].PaletteMap.StartPosition;

    public Vector3[] PathBetween(int from, int to) => PaletteMaps[from].PaletteMap.PathToNeighboards[to];

    public int? FirstUnclearedNeighbourOf(int node) =>
        PaletteMaps[node].PaletteMap.PathToNeighboards.Keys.Where(neighbour => !PaletteMaps[neighbour].IsClear).Cast<int?>().Min();

    /// <summary>Makes a ghost's own map over the level's graph, with nothing cleared.</summary>
    public sealed class Factory(GhostPlayerMapCreator graph)
    {
        public GhostPlayerMapImpl Create() => new(graph.PaletteMaps);
    }
}
