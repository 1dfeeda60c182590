namespace Ferrowind.Game.Ghosts;

/// <summary>One part of the level as a node of the ghosts' graph.</summary>
/// <param name="Index">Its place in the order by distance from the bridge.</param>
/// <param name="StartPosition">The part's centre.</param>
/// <param name="PathToNeighboards">The three points of the way to each neighbour, by the neighbour's index.</param>
public sealed record PaletteMap(int Index, Vector3 StartPosition, IReadOnlyDictionary<int, Vector3[]> PathToNeighboards);

/// <summary>Builds the graph of the level's parts that all ghosts share.</summary>
public interface GhostPlayerMapCreator
{
    PaletteMap[] PaletteMaps { get; }
}

public sealed class GhostPlayerMapCreatorImpl(LevelMapGenerator levels, PathIndicatorSettings places) : GhostPlayerMapCreator, IInitializable
{
    // Parts that share an edge are neighbours; parts that share a corner are just too far apart.
    private const float NeighbourDistance = 53.219685f;
    private const float NeighbourReach = 42.24f;

    public PaletteMap[] PaletteMaps { get; private set; } = [];

    public void Initialize()
    {
        Vector3[] centres =
        [
            .. levels.Level.Transform.Children.ToArray()
                .Select(part => part.Position)
                .OrderBy(centre => Vector3.Distance(centre, places.Bridge.Position)),
        ];

        PaletteMaps = [.. centres.Select((centre, index) => new PaletteMap(index, centre, centres.Index()
            .Where(other => other.Index != index && AreNeighbours(other.Item - centre))
            .ToDictionary(other => other.Index, other => PathBetween(centre, other.Item))))];
    }

    private static bool AreNeighbours(Vector3 offset) =>
        offset.Length() < NeighbourDistance && MathF.Abs(offset.X) < NeighbourReach && MathF.Abs(offset.Z) < NeighbourReach;

    private static Vector3[] PathBetween(Vector3 start, Vector3 end)
    {
        end.Y = start.Y;
        var middle = (start + end) / 2f;
        return MathF.Abs(end.X - start.X) > MathF.Abs(end.Z - start.Z)
            ? [start with { Z = middle.Z }, end with { Z = middle.Z }, end]
            : [start with { X = middle.X }, end with { X = middle.X }, end];
    }
}
