using System.Globalization;

namespace Ferrowind.Game.Localization;

public static class LocalizedTextExtensions
{
    /// <summary>The text with the number in place of its "*".</summary>
    public static string WithNumber(this string text, long number) => text.Replace("*", number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The resource path of the game's logo. Languages without a logo of their own share the English one.</summary>
    public static string AppNameSpritePath(this Language language)
    {
        var hasOwnLogo = language is Language.Chinese or Language.Japanese or Language.Korean or Language.Thai or Language.Spanish;
        return $"Sprites/AppNameLocalized/{(hasOwnLogo ? language : Language.English)}NameSprite";
    }
}
