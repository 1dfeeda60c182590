using System.Text;

namespace Ferrowind.Engine.Typography;

/// <summary>A main typeface and, behind it, the bundled ones that draw the scripts it lacks.</summary>
public sealed class Font
{
    private readonly Typeface[] _faces;
    private readonly Typeface[] _japaneseFaces;

    private Font(Typeface main)
    {
        _faces = [main, Typeface.Thai, Typeface.Chinese, Typeface.Japanese, Typeface.Korean];
        _japaneseFaces = [main, Typeface.Thai, Typeface.Japanese, Typeface.Chinese, Typeface.Korean];
    }

    /// <summary>For titles, buttons and numbers.</summary>
    public static Font Heavy { get; } = new(Typeface.Black);

    /// <summary>For running text.</summary>
    public static Font Body { get; } = new(Typeface.ExtraBold);

    /// <summary>The built-in font, whose Latin letters are drawn to match its Chinese ones.</summary>
    public static Font Default { get; } = new(Typeface.Chinese);

    /// <summary>Whether every visible character of the text has a glyph.</summary>
    public bool CanDraw(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsInvisible(rune) && FaceOf(rune, japanese: false) is null)
                return false;
        }

        return true;
    }

    internal Typeface Main => _faces[0];

    /// <summary>Chinese and Japanese share code points but draw them differently, so the language picks the face.</summary>
    internal Typeface? FaceOf(Rune rune, bool japanese)
    {
        foreach (var face in japanese ? _japaneseFaces : _faces)
        {
            if (face.Has(rune.Value))
                return face;
        }

        return null;
    }

    private static bool IsInvisible(Rune rune) => Rune.IsControl(rune) || rune.Value == LineBreaks.ZeroWidthSpace;
}
