/*
 * Reads the name lists from asset files once, when the class is first used, and keeps them in
 * memory.
 */
namespace Ferrowind.Game.Ghosts;

/// <summary>Invented nicknames. Ghosts take theirs from the English list in every language.</summary>
public static class FakeUserNicks
{
    private const float NamelessShare = 0.1f;

    public static IReadOnlyList<string> EnList { get; } = Read("en");

    public static IReadOnlyList<string> ZhList { get; } = Read("zh");

    public static IReadOnlyList<string> JaList { get; } = Read("ja");

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the three lists or it
    /// would hold nulls.
    /// </summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> AllLists { get; } =
        new Dictionary<string, IReadOnlyList<string>> { ["en"] = EnList, ["zh"] = ZhList, ["ja"] = JaList };

    /// <summary>
    /// About nine draws in ten give a listed name, the rest a numbered one such as Player4821.
    /// </summary>
    public static string GetRandom() => Rng.Range(0f, 1f) > NamelessShare ? Rng.Pick(EnList) : GetDefaultRandom();

    public static string GetDefaultRandom() => $"Player{Rng.Range(1000, 9999)}";

    private static string[] Read(string language) => AssetFolder.ReadText($"Nicknames/{language}.txt").Split('\n');
}
