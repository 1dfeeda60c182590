using Clipper2Lib;

namespace Ferrowind.Game.Cutting;

/// <summary>Thins a block's outlines, but never at a border shared with a neighbour, so that the two keep matching.</summary>
public sealed class BlockSimplification
{
    private readonly List<bool> _removed = [];

    /// <summary>The tolerance in clip units; below 1 nothing is simplified.</summary>
    public long Epsilon { get; init; }

    /// <summary>
    /// The borders of the block being rebuilt. One on the slab's outside lies a block further out, beyond any point.
    /// </summary>
    public Point64 CurrentLowerPoint { get; set; }

    /// <inheritdoc cref="CurrentLowerPoint"/>
    public Point64 CurrentUpperPoint { get; set; }

    /// <summary>Fills <paramref name="kept"/> with the simplified outline.</summary>
    public void Execute(Path64 polygon, Path64 kept)
    {
        _removed.Clear();
        for (var i = 0; i < polygon.Count; i++)
            _removed.Add(false);

        if (Epsilon >= 1)
            RamerDouglasPeucker(polygon, 0, polygon.Count - 1);

        kept.Clear();
        for (var i = 0; i < polygon.Count; i++)
        {
            if (!_removed[i])
                kept.Add(polygon[i]);
        }
    }

    /// <summary>Adds the edges of <paramref name="outline"/> that lie on no shared border to the walls.</summary>
    public void AddWalls(Path64 outline, List<(Point64 From, Point64 To)> walls)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            if ((GetMask(from) & GetMask(to)) == 0)
                walls.Add((from, to));
        }
    }

    /// <summary>One bit for each shared border that the point lies on.</summary>
    private int GetMask(Point64 point) =>
        (point.X == CurrentLowerPoint.X ? 1 : 0) | (point.X == CurrentUpperPoint.X ? 2 : 0) |
        (point.Y == CurrentLowerPoint.Y ? 4 : 0) | (point.Y == CurrentUpperPoint.Y ? 8 : 0);

    private bool PointNotLieOnEdges(Point64 point) =>
        point.X > CurrentLowerPoint.X + Epsilon && point.X < CurrentUpperPoint.X - Epsilon &&
        point.Y > CurrentLowerPoint.Y + Epsilon && point.Y < CurrentUpperPoint.Y - Epsilon;

    private void RamerDouglasPeucker(Path64 polygon, int first, int last)
    {
        if (last - first < 2)
            return;

        var line = new VectorEx.Line(polygon[first], polygon[last]);
        var (farthest, greatestDistance) = (first, 0f);
        for (var i = first + 1; i < last; i++)
        {
            var distance = line.GetDistance(polygon[i]);
            if (distance > greatestDistance)
                (farthest, greatestDistance) = (i, distance);
        }

        if (greatestDistance > Epsilon)
        {
            RamerDouglasPeucker(polygon, first, farthest);
            RamerDouglasPeucker(polygon, farthest, last);
            return;
        }

        for (var i = first + 1; i < last; i++)
            _removed[i] = PointNotLieOnEdges(polygon[i]);
    }
}
