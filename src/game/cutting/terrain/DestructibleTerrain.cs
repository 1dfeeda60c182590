using Clipper2Lib;

namespace Ferrowind.Game.Cutting;

/// <summary>
/// A slab of ground that shapes are cut out of: a grid of blocks in a plane whose x and y run along world x and z.
/// </summary>
public interface DestructibleTerrain : LevelPart
{
    /// <summary>The block that changed, and the slab's number.</summary>
    event Action<DestructibleBlock, int>? OnNeedSaving;

    int BlockCount { get; }

    /// <summary>The world x and z of the corner at which the slab's own coordinates begin.</summary>
    Vector2 GetPositionOffset { get; }

    /// <summary>The world x and z of the opposite corner.</summary>
    Vector2 GetBoundsMaxPoint { get; }

    void ExecuteClip(IClip clip);

    /// <summary>Gives a block its saved outlines, without asking for a save.</summary>
    void RestoreTerrainPart(Paths64 polygons, int blockNumber);
}
