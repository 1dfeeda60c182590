namespace Ferrowind.Game.Cutting;

public sealed class DestructibleTerrainSettings
{
    /// <summary>The side of a square block, in world units.</summary>
    public required float BlockSize { get; init; }

    /// <summary>How far a simplified outline may stray, in per cent of the block size.</summary>
    public required float SimplifyEpsilonPercent { get; init; }

    /// <summary>How far a simplified outline may stray, in world units: ground thinner than this is below what an outline shows.</summary>
    public float SimplifyEpsilon => SimplifyEpsilonPercent / 100f * BlockSize;

    /// <summary>The blocks of a slab along world x.</summary>
    public int ResolutionX { get; init; } = 10;

    /// <summary>The blocks of a slab along world z.</summary>
    public int ResolutionY { get; init; } = 10;
}
