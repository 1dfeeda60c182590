using System.Globalization;

namespace Ferrowind.Game.Localization;

public static class LocalizedTextExtensions
{
    /// <summary>The text with the number in place of its "*".</summary>
    public static string WithNumber(this string text, long number) => text.WithValue(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text with the value, a number as the player reads it or a word such as the maximum, in place of its "*".</summary>
    public static string WithValue(this string text, string value) => text.Replace("*", value, StringComparison.Ordinal);

    /// <summary>A large amount with its digits grouped in threes as the language writes them: 15,000, 15.000, 15 000.</summary>
    public static string Grouped(this Language language, double amount) => amount.ToString("#,#", GroupingOf(language));

    private static readonly NumberFormatInfo CommaGroups = Grouping(",");
    private static readonly NumberFormatInfo PointGroups = Grouping(".");
    private static readonly NumberFormatInfo SpaceGroups = Grouping("\u00A0");

    private static NumberFormatInfo GroupingOf(Language language) => language switch
    {
        Language.German or Language.Spanish or Language.Italian or Language.Portuguese => PointGroups,
        Language.Russian or Language.French => SpaceGroups,
        _ => CommaGroups,
    };

    private static NumberFormatInfo Grouping(string separator)
    {
        var format = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        format.NumberGroupSeparator = separator;
        return NumberFormatInfo.ReadOnly(format);
    }

    /// <summary>The resource path of the game's logo. Languages without a logo of their own share the English one.</summary>
    public static string AppNameSpritePath(this Language language)
    {
        var hasOwnLogo = language is Language.Chinese or Language.Japanese or Language.Korean or Language.Thai or Language.Spanish;
        return $"Sprites/AppNameLocalized/{(hasOwnLogo ? language : Language.English)}NameSprite";
    }
}
