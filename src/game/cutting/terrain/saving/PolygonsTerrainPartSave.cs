/*
 * Copies one Clipper path into serialisable points and back, in the same order and without
 * scaling: a corner at 1.5 world units is 150000 in clip units and is stored as that number.
 */
using System.Text.Json.Serialization;
using Clipper2Lib;

namespace Ferrowind.Game.Cutting;

/// <summary>One outline, in clip coordinates stored as floats.</summary>
public sealed record PolygonsTerrainPartSave([property: JsonPropertyName("i")] PolygonsTerrainPartSave.Point[] Points)
{
    public static PolygonsTerrainPartSave Of(Path64 polygon)
    {
        var points = new Point[polygon.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Point(polygon[i].X, polygon[i].Y);

        return new PolygonsTerrainPartSave(points);
    }

    /// <summary>
    /// The points are whole clip units held as floats, so the casts have no fraction to drop.
    /// </summary>
    public Path64 ToPolygon() => [.. Points.Select(point => new Point64((int)point.X, (int)point.Y))];

    public readonly record struct Point([property: JsonPropertyName("x")] float X, [property: JsonPropertyName("y")] float Y);
}
