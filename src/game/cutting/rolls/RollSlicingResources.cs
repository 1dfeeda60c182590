namespace Ferrowind.Game.Cutting;

/// <summary>The look of one roll type.</summary>
public sealed record RollSlicingResources(Texture GroundRollTexture, Material TerrainMaterial, Material RollMaterial)
{
    /// <summary>The name under which a roll material keeps the colour of its spray.</summary>
    public const string SideColor = "_SideColor";
}
