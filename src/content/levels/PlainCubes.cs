/*
 * Supplies the textures, materials, ground tiles and collectable for cubes told apart by colour
 * alone. Each tone becomes a CubeLook with an empty picture, which CubeLooks paints, so the bevels
 * and grooves still appear. The textures are painted once, when the class is first initialised,
 * while materials and the collectable are new on each call.
 */
namespace Ferrowind.Content.Levels;

/// <summary>The cubes without a picture, one colour for each power, that serve while the themed looks are switched off.</summary>
internal static class PlainCubes
{
    private const int PowersPerLevel = 2;

    /// <summary>
    /// Must stay above Textures and CutTextures: static initialisers run in the order they are
    /// written, and both read this table.
    /// </summary>
    private static readonly (uint Body, uint Cut, uint Ground)[] Tones =
    [
        (0xF0443C, 0xFF8E86, 0x7A2830),
        (0xFFCE2E, 0xFFE88E, 0x8A6428),
        (0x3DB851, 0x92E09C, 0x235E3C),
        (0x2F80ED, 0x8CBCFA, 0x22407E),
        (0xFF8A24, 0xFFBC7E, 0x84482A),
        (0x8B55E8, 0xC0A0F8, 0x482E7C),
        (0x1DB9AE, 0x84E2DA, 0x1C5C66),
        (0xFF8FBE, 0xFFC6DE, 0x844662),
    ];

    public static IReadOnlyList<Texture> Textures { get; } = [.. Tones.Select(tone => Face(tone.Body, tone.Ground))];

    public static IReadOnlyList<Texture> CutTextures { get; } = [.. Tones.Select(tone => Face(tone.Cut, tone.Ground))];

    public static void AddResources(ResourceLibrary resources)
    {
        // Indices past the table wrap round: with eight tones, index 9 takes the ground of tone 1.
        foreach (var index in Enumerable.Range(0, TextureIssuerImpl.GroundTextureCount))
            resources.Add(TextureIssuerImpl.PlainGroundPath(index), () => CubeLooks.Ground(Tones[index % Tones.Length].Ground));
    }

    public static Material[] MaterialsByPower() => [.. Enumerable.Range(0, PowersPerLevel).Select(_ => new Material())];

    public static SceneObject Collectable() => CollectableTemplate.Build("CollectableCube", CubeMeshes.Collectable, new Material());

    private static Texture Face(uint body, uint ground) => CubeLooks.Face(new CubeLook(body, ground, _ => { }));
}
