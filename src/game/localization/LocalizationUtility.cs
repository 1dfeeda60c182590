/*
 * Translates between Language values, two-letter codes and free-form tags, all from one table.
 * Code and FindByTag start from a language and a tag, while GetLanguageFromSystemLanguage matches
 * the application's language against the codes.
 */
namespace Ferrowind.Game.Localization;

public static class LocalizationUtility
{
    /// <summary>
    /// The first tag is also the name that GetLanguageFromSystemLanguage returns, so its place
    /// matters. A new Language needs a row here, or Code throws.
    /// </summary>
    private static readonly (Language Language, string Code, string[] Tags)[] Languages =
    [
        (Language.English, "en", ["English", "en-EN", "en", "0"]),
        (Language.Russian, "ru", ["Russian", "ru-RU", "ru", "1"]),
        (Language.Spanish, "es", ["Spanish", "es-ES", "es", "2"]),
        (Language.German, "de", ["German", "de-DE", "de", "3"]),
        (Language.French, "fr", ["French", "fr-FR", "fr", "4"]),
        (Language.Italian, "it", ["Italian", "it-IT", "it", "5"]),
        (Language.Portuguese, "pt", ["Portuguese", "pt-PT", "pt", "6"]),
        (Language.Chinese, "zh", ["Chinese", "ChineseSimplified", "ChineseTraditional", "zh-TW", "7"]),
        (Language.Japanese, "ja", ["Japanese", "ja-JP", "ja", "8"]),
        (Language.Korean, "ko", ["Korean", "ko-KR", "ko", "9"]),
        (Language.Thai, "th", ["Thai", "th-TH", "th", "10"]),
    ];

    /// <summary>The two-letter code, which also names the language's file of texts.</summary>
    public static string Code(this Language language) => Languages.First(row => row.Language == language).Code;

    /// <summary>The name of the player's language, or "Unknown" when the game does not speak it.</summary>
    public static string GetLanguageFromSystemLanguage() =>
        Languages.FirstOrDefault(row => row.Code == Application.Language).Tags?[0] ?? "Unknown";

    /// <summary>
    /// The cast to a nullable makes an unknown tag give null; without it the result would be
    /// English, the enum's zero value. "de-DE" and "3" both give German, and case counts.
    /// </summary>
    public static Language? FindByTag(string tag) =>
        Languages.Where(row => row.Tags.Contains(tag)).Select(row => (Language?)row.Language).FirstOrDefault();
}
