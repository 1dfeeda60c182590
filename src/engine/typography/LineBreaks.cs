namespace Ferrowind.Engine.Typography;

internal enum LineBreak : byte
{
    Never,

    /// <summary>Taken only by a line that has no better place.</summary>
    LastResort,
    Allowed,
    Forced,
}

/// <summary>
/// Where a line may end, judged from the characters around the place. Chinese may break between any two characters.
/// Japanese writes words without spaces too, but a word keeps its kana ending and the particle after it, so its places
/// are where the script changes: after hiragana and before the next word's kanji, katakana or Latin letters, and between
/// kanji and katakana. Korean breaks at its spaces, as the Latin scripts do.
/// </summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst =
        "、。，．！？：；）」』】》〉〕］｝〙〗〟・ー々〻ゝゞヽヾ゛゜…‥〜～" + SmallKana + "!?,.:;)]}%";

    private const string SmallKana = "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ";
    private const string NeverLast = "（「『【《〈〔［｛〘〖〝([{";
    private const string Particles = "をのはがにでともへやて";
    private const string ThaiOpeningVowels = "เแโใไ";
    private const string ThaiClosingSigns = "ะำๆ์";

    private enum Script : byte
    {
        Other,
        Digit,
        Thai,
        Han,
        Hiragana,
        Katakana,

        /// <summary>The full-width stops, commas and brackets of Chinese and Japanese.</summary>
        WidePunctuation,
    }

    /// <summary>
    /// The place between <paramref name="before"/> and <paramref name="after"/>. <paramref name="earlier"/> is the
    /// character before both, or NUL.
    /// </summary>
    public static LineBreak Between(char earlier, char before, char after, bool japanese)
    {
        if (before == '\n')
            return LineBreak.Forced;

        if (IsBlank(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return LineBreak.Never;

        if (IsBlank(before))
            return LineBreak.Allowed;

        var (left, right) = (ScriptOf(before), ScriptOf(after));
        if (IsWide(left) || IsWide(right))
            return BetweenWide(ScriptOf(earlier), before, after, left, right, japanese);

        // Thai writes no spaces between words. Without a dictionary, only some syllable edges are certain.
        var isSyllableEdge = ThaiOpeningVowels.Contains(after) || ThaiClosingSigns.Contains(before);
        return before == '-' || (isSyllableEdge && left == Script.Thai && after != 'ๆ') ? LineBreak.LastResort : LineBreak.Never;
    }

    public static bool IsBlank(char character) => character is ' ' or '\n' or '\r' or '\t' or ZeroWidthSpace;

    /// <summary>At least one side is Chinese or Japanese.</summary>
    private static LineBreak BetweenWide(Script earlier, char before, char after, Script left, Script right, bool japanese)
    {
        // A number keeps the counter or the word that follows it: 5个, 500コイン.
        if (left == Script.Digit)
            return LineBreak.LastResort;

        if (left == Script.WidePunctuation || !IsWide(left) || !IsWide(right) || !japanese)
            return LineBreak.Allowed;

        if (left == Script.Hiragana && right == Script.Hiragana)
            return IsPrefix(after) ? LineBreak.Allowed : LineBreak.LastResort;

        if (left == Script.Hiragana)
        {
            // A polite prefix belongs to the word after it (ご確認), and a lone kana between kanji that is no particle
            // is the ending inside a compound (取り扱い).
            var isInsideCompound = earlier == Script.Han && right == Script.Han && !Particles.Contains(before);
            return IsPrefix(before) || isInsideCompound ? LineBreak.LastResort : LineBreak.Allowed;
        }

        // Kana after kanji or katakana is the word's own ending or its particle.
        return right != Script.Hiragana && left != right ? LineBreak.Allowed : LineBreak.LastResort;
    }

    private static bool IsPrefix(char character) => character is 'お' or 'ご';

    private static bool IsWide(Script script) => script >= Script.Han;

    private static Script ScriptOf(char character) => character switch
    {
        >= '0' and <= '9' => Script.Digit,
        '々' or '〆' or '〇' or '〻' => Script.Han,
        >= '\u0E00' and <= '\u0E7F' => Script.Thai,
        >= '\u3041' and <= '\u309F' => Script.Hiragana,
        >= '\u30A0' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF' => Script.Katakana,
        >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' => Script.Han,
        >= '\u3000' and <= '\u303F' or >= '\uFF00' and <= '\uFF60' => Script.WidePunctuation,
        _ => Script.Other,
    };
}
