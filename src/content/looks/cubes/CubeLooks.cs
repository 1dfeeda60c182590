/*
 * Registers a factory for each texture and template of each CubesType, and builds collectables on
 * request. Looks come from CubeFaces, meshes from CubeMeshes, and PaintCell turns a look into a
 * finished cell. Materials load their face by path through Resources, so the Face entry must be
 * available before a single cube or a collectable is built.
 */
using static Ferrowind.Content.Looks.Painter;

namespace Ferrowind.Content.Looks;

/// <summary>The templates and textures of the cube looks, under the resource path "Cubes/".</summary>
public static class CubeLooks
{
    private const int CellPixels = 128;
    private const int CellsAcrossGround = 32;
    private const uint DefaultGround = 0x6B4A38;

    /// <summary>
    /// Cubes along one side; the resource name carries the square, so 4 gives "Cubes/Ice/Ice16". A
    /// width of 1 would repeat the path of the single cube.
    /// </summary>
    private static readonly int[] PaletteWidths = [2, 4, 8, 16, 32];

    public static void AddResources(ResourceLibrary resources)
    {
        resources.Add("Cubes/DefaultGround", () => Ground(DefaultGround));

        foreach (var type in Enum.GetValues<CubesType>())
        {
            resources.Add(PathOf(type, "Texture"), () => Ground(CubeFaces.Of(type).Ground));
            resources.Add(PathOf(type, "Face"), () => Face(CubeFaces.Of(type)));
            resources.Add(PathOf(type, "1"), () => Template(CubeMeshes.Cube, MaterialOf(type)));

            foreach (var across in PaletteWidths)
                resources.Add(PathOf(type, $"{across * across}"), () => Template(CubeMeshes.Palette(across), null));
        }
    }

    public static SceneObject Collectable(CubesType type)
    {
        var material = MaterialOf(type);
        // Touches this collectable alone, as MaterialOf returns a new material on each call.
        material.Emission = new Color(0.08f, 0.08f, 0.08f);
        return CollectableTemplate.Build($"CollectableCube{type}", CubeMeshes.Collectable, material);
    }

    internal static Texture Face(CubeLook look) => TileTextures.Of(CellPixels, painter => PaintCell(painter, look));

    private static string PathOf(CubesType type, string name) => $"Cubes/{type}/{type}{name}";

    private static Material MaterialOf(CubesType type) => new()
    {
        MainTexture = Resources.Load<Texture>(PathOf(type, "Face")),
        Gloss = 0.2f,
        [RollSlicingResources.SideColor] = Color.Hex(CubeFaces.Of(type).Body),
    };

    private static SceneObject Template(Mesh mesh, Material? material) =>
        new SceneObject("Cubes").AddMesh(mesh, material).SceneObject;

    /// <summary>
    /// Coordinates start at the tile's corner here, not its centre: a box of 84 around 50 spans 8
    /// to 92 and leaves a dark margin of 8 on each side.
    /// </summary>
    internal static Texture Ground(uint color) =>
        TileTextures.Ground(color, CellsAcrossGround, painter => painter.Fill(Shade).Box(50f, 50f, 84f, 84f, 14f, 0xA0A0A0));

    /// <summary>The picture, a lit and a shaded bevel, and the groove that parts the cube from its neighbours.</summary>
    private static void PaintCell(Painter painter, CubeLook look) => painter.Fill(look.Body).At(Size / 2f, Size / 2f, 0f, 1f, cell =>
    {
        // The picture goes first so that the bevel and groove trim whatever overruns. The groove's
        // stroke of 8 is centred on the tile's edge at 50, so 4 units fall inside and cover
        // everything beyond 46.
        look.Face(cell);
        cell.Line("M-43 43V-43H43", 5f, Light, 0.3f).Line("M43-43V43H-43", 5f, Shade, 0.16f)
            .Line("M-50-50H50V50H-50Z", 8f, look.Ground)
            .Rosette(4, corner => corner.Shape("M47 38Q47 47 38 47H50V38Z", look.Ground));
    });
}
