using Clipper2Lib;

namespace Ferrowind.Game.Cutting;

/// <summary>Questions about a block's outlines: outer ones run counter-clockwise, holes clockwise.</summary>
public static class PolygonExtensions
{
    public static bool HasHole(this Paths64 outlines) => outlines.Exists(IsHole);

    /// <summary>The same area as pieces without holes: strips whose seams run through the middle of every hole.</summary>
    public static Paths64 SplitAtHoles(this Paths64 outlines)
    {
        var bounds = Clipper.GetBounds(outlines);
        var seams =
            outlines.Where(IsHole).Select(hole => Clipper.GetBounds(hole).MidPoint().X).Append(bounds.right).Distinct().Order();

        var pieces = new Paths64();
        var left = bounds.left;
        foreach (var right in seams)
        {
            var strip = new Rect64(left, bounds.top, right, bounds.bottom).AsPath();
            pieces.AddRange(Clipper.Intersect(outlines, [strip], FillRule.Positive));
            left = right;
        }

        return pieces;
    }

    /// <summary>A cheap test that errs only toward true: false means that cutting the shape out would change nothing.</summary>
    public static bool MayTouch(this Paths64 outlines, Path64 shape)
    {
        foreach (var outline in outlines)
        {
            if (!AreApart(outline, shape))
                return true;
        }

        return false;
    }

    private static bool IsHole(Path64 outline) => Clipper.Area(outline) < 0;

    private static bool AreApart(Path64 outline, Path64 shape)
    {
        for (var i = 0; i < shape.Count; i++)
        {
            var edge = shape[(i + 1) % shape.Count] - shape[i];
            var normal = new Point64(-edge.Y, edge.X);
            var (outlineLow, outlineHigh) = Project(outline, normal);
            var (shapeLow, shapeHigh) = Project(shape, normal);
            if (outlineHigh < shapeLow || shapeHigh < outlineLow)
                return true;
        }

        return false;
    }

    private static (long Low, long High) Project(Path64 path, Point64 axis)
    {
        var (low, high) = (long.MaxValue, long.MinValue);
        foreach (var point in path)
        {
            var reach = point.X * axis.X + point.Y * axis.Y;
            (low, high) = (Math.Min(low, reach), Math.Max(high, reach));
        }

        return (low, high);
    }
}
