using HarfBuzzSharp;
using SkiaSharp;

namespace Ferrowind.Engine.Typography;

/// <summary>One bundled font file. It is opened on first use and never changes, so all threads share it.</summary>
public sealed class Typeface
{
    /// <summary>The shaper works in integers; this many of them make one em.</summary>
    internal const int UnitsPerEm = 1000;

    private readonly Lazy<HarfBuzzSharp.Font> _shaper;
    private readonly Lazy<SKTypeface> _outlines;

    private Typeface(string name)
    {
        var path = AssetFolder.PathOf($"fonts/{name}.ttf");
        _shaper = new Lazy<HarfBuzzSharp.Font>(() => OpenShaper(path));
        _outlines = new Lazy<SKTypeface>(() => SKTypeface.FromFile(path));
    }

    internal static Typeface Black { get; } = new("Nunito-Black");

    internal static Typeface ExtraBold { get; } = new("Nunito-ExtraBold");

    internal static Typeface Thai { get; } = new("NotoSansThai-ExtraBold");

    internal static Typeface Chinese { get; } = new("NotoSansSC-ExtraBold");

    internal static Typeface Japanese { get; } = new("NotoSansJP-ExtraBold");

    internal static Typeface Korean { get; } = new("NotoSansKR-ExtraBold");

    internal HarfBuzzSharp.Font Shaper => _shaper.Value;

    internal bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The glyph's shape at the given em size, with its origin on the baseline and y down.</summary>
    internal SKPath PathOf(ushort glyph, float size)
    {
        using var font = new SKFont(_outlines.Value, size) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(glyph) ?? new SKPath();
    }

    private static HarfBuzzSharp.Font OpenShaper(string path)
    {
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);

        var font = new HarfBuzzSharp.Font(face);
        font.SetFunctionsOpenType();
        font.SetScale(UnitsPerEm, UnitsPerEm);
        return font;
    }
}
