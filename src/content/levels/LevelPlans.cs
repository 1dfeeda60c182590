/*
 * Holds the level layouts as text grids, which LevelPlan parses into parts when this class is
 * first used. LevelTemplates walks the list twice, for the templates and for their statistics, and
 * relies on both having the same order.
 */
namespace Ferrowind.Content.Levels;

/// <summary>The levels in playing order. They grow from two parts to nine, with the softer ones nearer the bridge.</summary>
public static class LevelPlans
{
    /// <summary>
    /// A plan's last row must hold its E, from which columns are counted. "#." over "E#" gives the
    /// entrance at 0,0, then hard parts at 1,0 and 0,1, so 4096 soft cubes and 8192 hard ones. A
    /// plan's place here sets its level number and its landmass seed.
    /// </summary>
    public static IReadOnlyList<LevelPlan> All { get; } =
    [
        new(
            "#",
            "E"),

        new(
            "Eo"),

        new(
            "#.",
            "E#"),

        new(
            "##",
            "oE"),

        new(
            "#o#",
            ".E."),

        new(
            ".##",
            "oE."),

        new(
            "##",
            "o.",
            "E."),

        new(
            "###",
            "oEo"),

        new(
            "#..",
            "#.#",
            "oEo"),

        new(
            "###",
            ".o.",
            ".o.",
            ".E."),

        new(
            "..#",
            ".##",
            "Eoo"),

        new(
            ".#.",
            "#o#",
            ".o.",
            ".E."),

        new(
            "##.",
            ".##",
            ".Eo"),

        new(
            "###",
            "o.#",
            "oEo"),

        new(
            "#.#",
            "#o#",
            "oEo"),

        new(
            "..##",
            ".o#.",
            "ooo.",
            "E..."),

        new(
            "###",
            "o##",
            "oEo"),

        new(
            "#.#.#",
            "#ooo#",
            "..E.."),

        new(
            ".#.#.",
            ".###.",
            ".ooo.",
            "..E.."),

        new(
            "###.",
            "#...",
            "#oo.",
            "..oE"),
    ];
}
