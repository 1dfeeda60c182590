using Clipper2Lib;

namespace Ferrowind.Content.World;

/// <summary>Closed outlines on the ground, in x and z, wound so that the ground is on their left.</summary>
internal static class GroundOutline
{
    /// <summary>The rims of the joined rectangles, those of enclosed gaps included.</summary>
    public static IEnumerable<Vector2[]> Of(IEnumerable<Rect> areas) => Clipper.SimplifyPaths(Join(areas), 0.01).Select(ToPoints);

    /// <summary>A smooth shore at a distance from the rectangles, whose bays are no tighter than <paramref name="bayRadius"/>.</summary>
    public static Vector2[] Shore(IEnumerable<Rect> areas, float distance, float bayRadius, float spacing)
    {
        var swollen = Clipper.InflatePaths(Join(areas), distance + bayRadius, JoinType.Round, EndType.Polygon);
        var shore = Clipper.InflatePaths(swollen, -bayRadius, JoinType.Round, EndType.Polygon).MaxBy(Clipper.Area)!;
        return [.. Walk(ToPoints(shore), spacing)];
    }

    /// <summary>The direction away from the ground at one point of a smooth outline.</summary>
    public static Vector2 Outward(Vector2[] outline, int index)
    {
        var along = outline[(index + 1) % outline.Length] - outline[(index + outline.Length - 1) % outline.Length];
        return new Vector2(along.Y, -along.X).Normalized;
    }

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] outline) =>
        outline.Select((point, index) => (point, outline[(index + 1) % outline.Length]));

    /// <summary>The level ground inside a rim, textured by where each point lies.</summary>
    public static Mesh Fill(IEnumerable<Vector3> rim, Func<Vector2, Vector2> uvAt)
    {
        Vector3[] clockwise = [.. rim.Reverse()];
        var mesh = new Mesh();
        mesh.SetPositions(clockwise);
        mesh.SetNormals([.. clockwise.Select(_ => Vector3.Up)]);
        mesh.SetUvs([.. clockwise.Select(point => uvAt(point.XZ))]);
        mesh.SetTriangles([.. new Face(clockwise, Color.White).Triangles().SelectMany(each => new[] { each.A, each.B, each.C })]);
        return mesh;
    }

    private static PathsD Join(IEnumerable<Rect> areas) => Clipper.Union(
        [.. areas.Select(area => new RectD(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y).AsPath())], FillRule.NonZero);

    private static Vector2[] ToPoints(PathD path) => [.. path.Select(point => new Vector2((float)point.x, (float)point.y))];

    /// <summary>Evenly spaced points, as near to the spacing as closes the loop.</summary>
    private static IEnumerable<Vector2> Walk(Vector2[] outline, float spacing)
    {
        var perimeter = Edges(outline).Sum(edge => Vector2.Distance(edge.From, edge.To));
        var stride = perimeter / MathF.Round(perimeter / spacing);
        var next = stride / 2f;
        foreach (var (from, to) in Edges(outline))
        {
            var length = Vector2.Distance(from, to);
            for (; next < length; next += stride)
                yield return Vector2.Lerp(from, to, next / length);
            next -= length;
        }
    }
}
