/*
 * Finds the look of a level-local power index. Lookups by power first shift the index through
 * GetLongIndex to its place in the rotation across levels, then wrap it to the number of looks
 * available. Most results come from the settings and the two resource providers; plain grounds are
 * loaded here on first use, cached by path and released in Dispose.
 */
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

public sealed class TextureIssuerImpl(
    LevelMapGenerator level,
    CubeSettings cubeSettings,
    RollSlicingResourcesLoader rollResources,
    RemoteConfig config,
    CubesTypeController cubeLooks) : TextureIssuer
{
    public const int GroundTextureCount = 16;

    private const int GroundsPerLetter = 4;

    private readonly Dictionary<string, Texture> _plainGrounds = [];

    /// <summary>The resource path of the ground under plain cubes, for a place in the rotation of looks.</summary>
    public static string PlainGroundPath(int longIndex)
    {
        // Wraps at 16, then splits into letter and digit: index 22 wraps to 6, which gives letter
        // 1 and digit 2, so the name ends in GroundBase2B.
        var (letter, digit) = Math.DivRem(longIndex % GroundTextureCount, GroundsPerLetter);
        return FormattableString.Invariant($"Sprites/Ground/One Color/CubePower{digit}/GroundBase{digit}{(char)('A' + letter)}");
    }

    public Texture CurrentTexture(int power) => InRotation(cubeSettings.CubesTextures, power);

    public Texture CurrentCutTexture(int power) => InRotation(cubeSettings.CutCubesTextures, power);

    public Texture? CurrentGroundTexture(int power)
    {
        // The level type is read on each call because the level generator can replace it when a
        // saved level is restored.
        if (level.LevelType != LevelType.Cube)
            return RollResourcesOf(power).GroundRollTexture;

        return config.EnabledVariousCubes ? GetCubesTypeResources(power).GroundTexture : PlainGround(power);
    }

    public Material CurrentTerrainMaterial(int power) => RollResourcesOf(power).TerrainMaterial;

    public Material CurrentRollMaterial(int power) => RollResourcesOf(power).RollMaterial;

    public RollType ConvertRollPowerToRollType(int power) => LevelSequence.RollTypeAt(level.GetLongIndex(power));

    /// <summary>
    /// Takes a roll type rather than a power, so the rotation is not applied again.
    /// </summary>
    public Texture? GetRollCollectableTexture(RollType rollType) => rollResources.GetResources(rollType).RollMaterial.MainTexture;

    public CubesTypeResources GetCubesTypeResources(int power) => cubeLooks.GetResources(ConvertCubePowerToCubesType(power));

    public CubesTypeResources GetDefaultCubeResources() => cubeLooks.GetDefaultResources();

    public CubesType ConvertCubePowerToCubesType(int power) => LevelSequence.CubesTypeAt(level.GetLongIndex(power));

    public void Dispose()
    {
        foreach (var ground in _plainGrounds.Values)
            ground.Release();

        // Emptied so that a later lookup loads its ground afresh instead of returning a released
        // one, and a second Dispose releases nothing.
        _plainGrounds.Clear();
    }

    /// <summary>
    /// With 10 textures, long index 12 gives texture 2. An empty list would fail on the remainder
    /// by zero.
    /// </summary>
    private Texture InRotation(IReadOnlyList<Texture> textures, int power) => textures[level.GetLongIndex(power) % textures.Count];

    private RollSlicingResources RollResourcesOf(int power) => rollResources.GetResources(ConvertRollPowerToRollType(power));

    private Texture PlainGround(int power)
    {
        var path = PlainGroundPath(level.GetLongIndex(power));
        if (!_plainGrounds.TryGetValue(path, out var ground))
            _plainGrounds[path] = ground = Resources.Load<Texture>(path);

        return ground;
    }
}
