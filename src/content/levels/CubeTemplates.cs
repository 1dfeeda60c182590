/*
 * Builds the template objects and materials for cubes and palettes, anew on each call. Cubes and
 * Palettes both get their field pieces from FieldPiece, so a lone cube and a palette share one
 * layer, one height and one rule for their width.
 */
namespace Ferrowind.Content.Levels;

/// <summary>The templates from which the pools of palettes, cubes and collectable cubes are filled.</summary>
public static class CubeTemplates
{
    /// <summary>
    /// The collectable types are sorted by the dictionary's value, as a dictionary promises no
    /// order of its own; a look's place in the array follows from that value.
    /// </summary>
    public static CubeSettings Cubes() => new()
    {
        CubeTemplate = FieldPiece(InLevelObjectType.Cube, Tags.Cube),
        CollectableCubeTemplate = PlainCubes.Collectable(),
        CollectableTypeCubeTemplate =
        [
            .. from look in CubesCuttingUtils.ConvertCollectableDictionary
               orderby look.Value
               select CubeLooks.Collectable(look.Key),
        ],
        CubeMaterials = PlainCubes.MaterialsByPower(),
        CollectableCubeMaterials = PlainCubes.MaterialsByPower(),
        PaletteMaterials = PlainCubes.MaterialsByPower(),
        CubesTextures = PlainCubes.Textures,
        CutCubesTextures = PlainCubes.CutTextures,
    };

    public static PaletteSettings Palettes() => new()
    {
        Palette1024 = FieldPiece(InLevelObjectType.Palette1024, Tags.Palette1024),
        Palettes256 = [FieldPiece(InLevelObjectType.Palette256, Tags.Palette256)],
        Palettes64 = [FieldPiece(InLevelObjectType.Palette64, Tags.Palette64)],
        Palette16 = FieldPiece(InLevelObjectType.Palette16, Tags.Palette16),
        Palette4 = FieldPiece(InLevelObjectType.Palette4, Tags.Palette4),
    };

    private static SceneObject FieldPiece(InLevelObjectType kind, string tag)
    {
        const float Height = PaletteHandlerImpl.CubeSize;

        // There is a space between neighbours but none after the last: 4 cubes across take 4
        // pitches less one space.
        var width = kind.CubesAcross * PaletteHandlerImpl.CubeSizeWithSpace - PaletteHandlerImpl.CubeSpace;
        var piece = new SceneObject(kind.ToString()) { Tag = tag, Layer = Layers.Cuttable }.With(
            new CuttableObjectProperties(),
            new BoxCollider { Center = Vector3.Up * (Height / 2f), Size = new Vector3(width, Height, width) });

        // The collider's centre is raised by half its height, so the piece's origin lies at its
        // bottom.
        piece.AddMesh(kind == InLevelObjectType.Cube ? CubeMeshes.Cube : CubeMeshes.Palette(kind.CubesAcross));
        return piece;
    }
}
