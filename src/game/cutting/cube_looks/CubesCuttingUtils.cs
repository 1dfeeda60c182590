/*
 * Maps cube looks to collectable kinds, and object kinds to the meshes of a look. The tables are
 * built once from the enums, so a new CubesType needs an InLevelObjectType called CollectableCube
 * plus its name, as Craft needs CollectableCubeCraft; only Bricks is mapped by hand. Without that
 * member the parse throws and the class cannot be initialised.
 */
using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;

namespace Ferrowind.Game.Cutting;

public static class CubesCuttingUtils
{
    /// <summary>The kinds of the themed collectable cubes, in value order.</summary>
    public static IReadOnlyList<InLevelObjectType> CollectableObjectTypes { get; } =
    [
        .. Enum.GetValues<InLevelObjectType>()
            .Where(kind => kind.IsCollectable && kind >= InLevelObjectType.CollectableCubeAlphabet),
    ];

    /// <summary>The collectable kind of each look, which bears its name.</summary>
    public static IReadOnlyDictionary<CubesType, InLevelObjectType> ConvertCollectableDictionary { get; } =
        Enum.GetValues<CubesType>().ToFrozenDictionary(
            look => look,
            look => look == CubesType.Bricks
                ? InLevelObjectType.CollectableCubeBrick
                : Enum.Parse<InLevelObjectType>($"{InLevelObjectType.CollectableCube}{look}"));

    public static int GetCubesTypeCount() => ConvertCollectableDictionary.Count;

    /// <summary>
    /// Gives false and a null mesh for kinds other than these six, such as a collectable;
    /// SetPalettePower then leaves the object's mesh as it is.
    /// </summary>
    public static bool TryGetMeshByInLevelObjectType(
        this CubesTypeResources look, InLevelObjectType kind, [NotNullWhen(true)] out Mesh? mesh)
    {
        mesh = kind switch
        {
            InLevelObjectType.Palette1024 => look.Palette1024,
            InLevelObjectType.Palette256 => look.Palette256,
            InLevelObjectType.Palette64 => look.Palette64,
            InLevelObjectType.Palette16 => look.Palette16,
            InLevelObjectType.Palette4 => look.Palette4,
            InLevelObjectType.Cube => look.Cube,
            _ => null,
        };

        return mesh is not null;
    }
}
