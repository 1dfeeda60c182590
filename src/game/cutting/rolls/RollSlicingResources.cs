namespace Ferrowind.Game.Cutting;

/// <summary>The look of one roll type.</summary>
public interface RollSlicingResources
{
    /// <summary>The name under which a roll material keeps the colour of its spray.</summary>
    const string SideColor = "_SideColor";

    Texture GroundRollTexture { get; }

    Material TerrainMaterial { get; }

    Material RollMaterial { get; }
}

public sealed record RollSlicingResourcesImpl(Texture GroundRollTexture, Material TerrainMaterial, Material RollMaterial) : RollSlicingResources
{
    public sealed class Factory
    {
        public RollSlicingResourcesImpl Create(Texture groundRollTexture, Material terrainMaterial, Material rollMaterial) =>
            new(groundRollTexture, terrainMaterial, rollMaterial);
    }
}
