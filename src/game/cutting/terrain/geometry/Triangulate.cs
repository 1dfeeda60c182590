namespace Ferrowind.Game.Cutting;

/// <summary>Ear clipping of a clockwise outline in the x-y plane.</summary>
public static class Triangulate
{
    private const int MostVerticesOnStack = 256;

    /// <summary>
    /// Appends the triangles of the vertices from <paramref name="begin"/> up to, but without, <paramref name="end"/>.
    /// </summary>
    public static void Execute(ReadOnlySpan<Vector3> vertices, int begin, int end, List<int> triangles)
    {
        var outline = vertices[begin..end];
        if (outline.Length < 3)
            return;

        var removed = outline.Length <= MostVerticesOnStack ? stackalloc bool[outline.Length] : new bool[outline.Length];
        var remaining = outline.Length;
        var (a, b, c) = (0, 1, 2);

        // A whole lap without an ear means that the outline crosses itself; what is left of it stays open.
        for (var misses = 0; misses <= remaining; c = Next(removed, c))
        {
            if (outline.Length == 3 || IsEar(outline, removed, a, b, c))
            {
                triangles.AddRange(begin + a, begin + b, begin + c);
                if (--remaining < 3)
                    return;

                removed[b] = true;
                misses = 0;
            }
            else
            {
                a = b;
                misses++;
            }

            b = c;
        }
    }

    private static bool IsEar(ReadOnlySpan<Vector3> outline, ReadOnlySpan<bool> removed, int a, int b, int c)
    {
        if (!TriangleIsClockwise(outline[a].XY, outline[b].XY, outline[c].XY))
            return false;

        for (var i = 0; i < outline.Length; i++)
        {
            var isOther = !removed[i] && outline[i] != outline[a] && outline[i] != outline[b] && outline[i] != outline[c];
            if (isOther && TriangleContainsPoint(outline[a].XY, outline[b].XY, outline[c].XY, outline[i].XY))
                return false;
        }

        return true;
    }

    private static int Next(ReadOnlySpan<bool> removed, int index)
    {
        do
            index = (index + 1) % removed.Length;
        while (removed[index]);

        return index;
    }

    private static bool TriangleIsClockwise(Vector2 a, Vector2 b, Vector2 c) => VectorEx.Cross(b - a, c - a) <= 0f;

    /// <summary>
    /// A point on an edge counts as inside: where an outline touches itself, its pinch lies on the edge of a false ear.
    /// </summary>
    private static bool TriangleContainsPoint(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        var sides =
            new Vector3(VectorEx.Cross(a - c, point - c), VectorEx.Cross(c - b, point - b), VectorEx.Cross(b - a, point - a));
        return Vector3.GreaterThanOrEqualAll(sides, Vector3.Zero) || Vector3.LessThanOrEqualAll(sides, Vector3.Zero);
    }
}
