using System.Text.Json.Serialization;

namespace Ferrowind.Game.Cutting;

/// <summary>The blocks of one slab that have been cut.</summary>
public sealed class DestructibleTerrainSave
{
    [JsonPropertyName("o")]
    public int SlabNumber { get; init; }

    /// <summary>The parts by block number, kept up to date while the level is played.</summary>
    [JsonIgnore]
    public Dictionary<int, DestructibleTerrainPartSave> LiveParts { get; } = [];

    /// <summary>The parts as they are written and read.</summary>
    [JsonPropertyName("a")]
    public DestructibleTerrainPartSave[] Parts { get; init; } = [];

    /// <summary>The written form of the live parts. Later cuts do not change it, so another thread may read it.</summary>
    public DestructibleTerrainSave Snapshot() => new() { SlabNumber = SlabNumber, Parts = [.. LiveParts.Values] };
}
