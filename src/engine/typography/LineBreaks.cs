namespace Ferrowind.Engine.Typography;

internal enum LineBreak : byte
{
    Never,

    /// <summary>Taken only by a line that has no better place.</summary>
    LastResort,
    Allowed,
    Forced,
}

/// <summary>Where a line may end, judged from the two characters around the place.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = "、。，．！？：；）」』】》・ー々…ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverLast = "（「『【《(";
    private const string ThaiOpeningVowels = "เแโใไ";
    private const string ThaiClosingSigns = "ะำๆ์";

    public static LineBreak Between(char before, char after)
    {
        if (before == '\n')
            return LineBreak.Forced;

        if (IsBlank(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return LineBreak.Never;

        if (IsBlank(before) || IsIdeographic(before) || IsIdeographic(after))
            return LineBreak.Allowed;

        // Thai writes no spaces between words. Without a dictionary, only some syllable edges are certain.
        var isSyllableEdge = ThaiOpeningVowels.Contains(after) || ThaiClosingSigns.Contains(before);
        return before == '-' || (isSyllableEdge && IsThai(before) && after != 'ๆ') ? LineBreak.LastResort : LineBreak.Never;
    }

    public static bool IsBlank(char character) => character is ' ' or '\n' or '\r' or '\t' or ZeroWidthSpace;

    private static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    private static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
