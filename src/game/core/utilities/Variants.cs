namespace Ferrowind.Game.Core;

/// <summary>Lists of looks of which one shows at a time.</summary>
public static class Variants
{
    /// <summary>An index that shows none.</summary>
    public const int None = -1;

    public static void ShowOnly(this IReadOnlyList<SceneObject> variants, int index)
    {
        for (var i = 0; i < variants.Count; i++)
            variants[i].SetActive(i == index);
    }

    public static void ShowOnly(this IReadOnlyList<Component> variants, int index)
    {
        for (var i = 0; i < variants.Count; i++)
            variants[i].SceneObject.SetActive(i == index);
    }
}
