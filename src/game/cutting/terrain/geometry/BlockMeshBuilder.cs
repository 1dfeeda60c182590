using System.Runtime.InteropServices;
using Clipper2Lib;

namespace Ferrowind.Game.Cutting;

/// <summary>
/// Turns outlines into a flat top with walls hanging along +z. One builder and its buffers serve all blocks of a slab.
/// </summary>
public sealed class BlockMeshBuilder(BlockSimplification simplification, Vector2 slabSize, float depth)
{
    private static readonly Color WallFootShade = new(0.62f, 0.58f, 0.66f);

    private readonly Clipper64 _clipper = new() { PreserveCollinear = false };
    private readonly Paths64 _thinned = [];
    private readonly List<(Point64 From, Point64 To)> _walls = [];
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _triangles = [];

    /// <summary>Refills <paramref name="simplified"/> and the mesh from the outlines.</summary>
    public void Build(Paths64 outlines, Paths64 simplified, Mesh mesh)
    {
        _walls.Clear();
        _positions.Clear();
        _uvs.Clear();
        _colors.Clear();
        _triangles.Clear();

        Simplify(outlines, simplified);

        foreach (var outline in simplified.HasHole() ? simplified.SplitAtHoles() : simplified)
            AddTop(outline);

        foreach (var (from, to) in _walls)
            AddWall(from.ToVector3f(), to.ToVector3f());

        mesh.SetPositions(CollectionsMarshal.AsSpan(_positions));
        mesh.SetUvs(CollectionsMarshal.AsSpan(_uvs));
        mesh.SetColors(CollectionsMarshal.AsSpan(_colors));
        mesh.SetTriangles(CollectionsMarshal.AsSpan(_triangles));
        mesh.RecalculateNormals();
    }

    /// <summary>
    /// Straightening a bend can carry an edge across a nearby stretch of the same ground, a neck or slot thinner than the
    /// tolerance; the outlines are then traced anew, since a crossed outline would be drawn with overlapping triangles.
    /// </summary>
    private void Simplify(Paths64 outlines, Paths64 simplified)
    {
        var count = 0;
        foreach (var outline in outlines)
        {
            if (outline.Count < 2)
                continue;

            if (count == _thinned.Count)
                _thinned.Add([]);

            simplification.Execute(outline, _thinned[count++]);
        }

        _thinned.RemoveRange(count, _thinned.Count - count);
        _clipper.Clear();
        _clipper.AddSubject(_thinned);
        _clipper.Execute(ClipType.Union, FillRule.Positive, simplified);

        foreach (var outline in simplified)
            simplification.AddWalls(outline, _walls);
    }

    private void AddTop(Path64 outline)
    {
        var first = _positions.Count;
        for (var i = outline.Count - 1; i >= 0; i--)
            AddVertex(outline[i].ToVector3f(), outline[i].ToVector2f() / slabSize, Color.White);

        Triangulate.Execute(CollectionsMarshal.AsSpan(_positions), first, _positions.Count, _triangles);
    }

    /// <summary>A wall takes its colour from the corner of the terrain's texture.</summary>
    private void AddWall(Vector3 from, Vector3 to)
    {
        var first = _positions.Count;
        var drop = Vector3.UnitZ * depth;

        AddVertex(from, Vector2.Zero, Color.White);
        AddVertex(from + drop, Vector2.Zero, WallFootShade);
        AddVertex(to, Vector2.Zero, Color.White);
        AddVertex(to + drop, Vector2.Zero, WallFootShade);
        _triangles.AddRange(first, first + 2, first + 1, first + 2, first + 3, first + 1);
    }

    private void AddVertex(Vector3 position, Vector2 uv, Color color)
    {
        _positions.Add(position);
        _uvs.Add(uv);
        _colors.Add(color);
    }
}
