using System.Text.Json.Serialization;

namespace Ferrowind.Game.Cutting;

/// <summary>The root of the terrain file.</summary>
public sealed class DestructibleTerrainArrayHolder
{
    [JsonPropertyName("d")]
    public DestructibleTerrainSave[] Slabs { get; init; } = [];
}
