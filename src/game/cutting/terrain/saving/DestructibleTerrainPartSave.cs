/*
 * Converts one block's outlines to and from the record that is serialised as JSON; both directions
 * go outline by outline through PolygonsTerrainPartSave and keep their order.
 */
using System.Text.Json.Serialization;
using Clipper2Lib;

namespace Ferrowind.Game.Cutting;

/// <summary>What is left of one block. A record is replaced, never changed.</summary>
public sealed record DestructibleTerrainPartSave(
    [property: JsonPropertyName("p")] PolygonsTerrainPartSave[] Polygons,
    [property: JsonPropertyName("o")] int BlockNumber)
{
    public static DestructibleTerrainPartSave Of(Paths64 polygons, int blockNumber)
    {
        var saved = new PolygonsTerrainPartSave[polygons.Count];
        for (var i = 0; i < saved.Length; i++)
            saved[i] = PolygonsTerrainPartSave.Of(polygons[i]);

        return new DestructibleTerrainPartSave(saved, blockNumber);
    }

    /// <summary>
    /// Builds new paths on each call, so a caller may edit the result without touching the record.
    /// </summary>
    public Paths64 ToPolygons() => [.. Polygons.Select(polygon => polygon.ToPolygon())];
}
