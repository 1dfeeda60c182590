namespace Ferrowind.Game.Core;

/// <summary>The templates of cubes and collectable cubes, and what dresses them while the themed looks are off.</summary>
public sealed class CubeSettings
{
    public required SceneObject CubeTemplate { get; init; }

    public required SceneObject CollectableCubeTemplate { get; init; }

    /// <summary>One template per themed look, in the order of <see cref="CubesCuttingUtils.CollectableObjectTypes"/>.</summary>
    public required IReadOnlyList<SceneObject> CollectableTypeCubeTemplate { get; init; }

    /// <summary>The materials of cut cubes, by power.</summary>
    public required IReadOnlyList<Material> CubeMaterials { get; init; }

    public required IReadOnlyList<Material> CollectableCubeMaterials { get; init; }

    public required IReadOnlyList<Material> PaletteMaterials { get; init; }

    /// <summary>The textures through which the powers rotate from level to level.</summary>
    public required IReadOnlyList<Texture> CubesTextures { get; init; }

    public required IReadOnlyList<Texture> CutCubesTextures { get; init; }
}
