namespace Ferrowind.Game.Core;

/// <summary>Turns a level-local power index into the textures, materials and look that it has on this level.</summary>
public interface TextureIssuer : IDisposable
{
    Texture CurrentTexture(int power);

    Texture CurrentCutTexture(int power);

    Texture? CurrentGroundTexture(int power);

    Material CurrentTerrainMaterial(int power);

    Material CurrentRollMaterial(int power);

    RollType ConvertRollPowerToRollType(int power);

    Texture? GetRollCollectableTexture(RollType rollType);

    CubesTypeResources GetCubesTypeResources(int power);

    CubesTypeResources GetDefaultCubeResources();

    CubesType ConvertCubePowerToCubesType(int power);
}
