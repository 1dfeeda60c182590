using System.Runtime.InteropServices;

namespace Ferrowind.Engine.Typography;

/// <summary>A glyph in its place: the origin is on the baseline, measured from the box's lower left corner with y up.</summary>
public readonly record struct PlacedGlyph(Typeface Face, ushort Id, Vector2 Origin, float Advance, Markup Markup);

/// <summary>
/// How a text is set. The size shrinks toward <c>MinSize</c> until the text fits; <c>Alignment</c> runs from (0, 0) for the
/// lower left to (1, 1) for the upper right.
/// </summary>
public readonly record struct TextFormat(
    Font Font, float Size, float MinSize, Vector2 Alignment, bool Wraps, bool IsJapanese = false);

/// <summary>A text shaped, broken into lines and placed in a box. It reuses its lists, as counters change every frame.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.2f;

    /// <summary>From a line's top to its baseline, in ems. It centres capitals and digits in the line.</summary>
    private const float Ascent = 0.95f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;

    private readonly List<Markup> _markup = [];
    private readonly List<ShapedGlyph> _shaped = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<PlacedGlyph> _placed = [];
    private (string Text, TextFormat Format, Vector2 Box) _arranged;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_placed);

    /// <summary>The size that the text ended up with.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Extent { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Whether the text is larger than its box even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Lays the text out, unless it already is laid out just so.</summary>
    public TextLayout Arrange(string text, TextFormat format, Vector2 box)
    {
        if (_arranged == (text, format, box))
            return this;

        _arranged = (text, format, box);
        TextShaper.Shape(RichText.Parse(text, _markup), _markup, format.Font, format.IsJapanese, _shaped);

        FontSize = format.Size;
        while (!TryFit(box, format.Wraps) && FontSize > format.MinSize)
            FontSize = MathF.Max(format.MinSize, FontSize * ShrinkStep);

        Place(box, format.Alignment);
        return this;
    }

    /// <summary>The number of the link at a point of the box, or -1.</summary>
    public int LinkAt(Vector2 point)
    {
        foreach (var glyph in _placed)
        {
            var bottom = glyph.Origin.Y - (LineHeight - Ascent) * FontSize;
            if (glyph.Markup.Link >= 0 && new Rect(glyph.Origin.X, bottom, glyph.Advance, LineHeight * FontSize).Contains(point))
                return glyph.Markup.Link;
        }

        return -1;
    }

    private bool TryFit(Vector2 box, bool wraps)
    {
        _lines.Clear();
        var widest = 0f;

        for (var start = 0; start < _shaped.Count;)
        {
            var end = EndOfLine(start, wraps ? (box.X + Tolerance) / FontSize : float.PositiveInfinity);
            var width = WidthOf(start, end);
            _lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = end;
        }

        Extent = new Vector2(widest, _lines.Count * LineHeight) * FontSize;
        Overflows = Extent.X > box.X + Tolerance || Extent.Y > box.Y + Tolerance;
        return !Overflows;
    }

    /// <summary>A word is never split: one that is too long sticks out, which makes the text shrink.</summary>
    private int EndOfLine(int start, float room)
    {
        var (best, bestKind) = (start, LineBreak.Never);
        var width = _shaped[start].Advance;

        for (var i = start + 1; i < _shaped.Count; i++)
        {
            var glyph = _shaped[i];
            if (glyph.BreakBefore == LineBreak.Forced)
                return i;

            if (glyph.BreakBefore != LineBreak.Never && glyph.BreakBefore >= bestKind)
                (best, bestKind) = (i, glyph.BreakBefore);

            width += glyph.Advance;
            if (width > room && !glyph.IsBlank && best > start)
                return best;
        }

        return _shaped.Count;
    }

    private float WidthOf(int start, int end)
    {
        while (end > start && _shaped[end - 1].IsBlank)
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += _shaped[i].Advance;

        return width;
    }

    private void Place(Vector2 box, Vector2 alignment)
    {
        _placed.Clear();
        var baseline = (box.Y - Extent.Y) * alignment.Y + Extent.Y - Ascent * FontSize;

        foreach (var (start, end, width) in _lines)
        {
            var pen = new Vector2((box.X - width * FontSize) * alignment.X, baseline);
            for (var i = start; i < end; i++)
            {
                var glyph = _shaped[i];

                // The spaces within a link are kept, to be clicked.
                if (!glyph.IsBlank || glyph is { Markup.Link: >= 0, Advance: > 0f })
                    _placed.Add(new PlacedGlyph(glyph.Face, glyph.Id, pen + glyph.Offset * FontSize, glyph.Advance * FontSize, glyph.Markup));

                pen.X += glyph.Advance * FontSize;
            }

            baseline -= LineHeight * FontSize;
        }
    }
}
