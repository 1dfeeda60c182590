/*
 * Splits a text into runs by typeface, has HarfBuzz shape each run, and appends the glyphs to the
 * caller's list with measures in ems. Each glyph also gets the markup of its character and the
 * kind of line break before it. The markup list needs an entry for each UTF-16 unit of the text.
 */
using System.Text;
using HarfBuzzSharp;

namespace Ferrowind.Engine.Typography;

/// <summary>A glyph before lines are made. Its measures are in ems.</summary>
internal readonly record struct ShapedGlyph(
    Typeface Face, ushort Id, float Advance, Vector2 Offset, Markup Markup, bool IsBlank, LineBreak BreakBefore);

/// <summary>Turns a text into glyphs, one run for each stretch that a single typeface draws.</summary>
internal static class TextShaper
{
    public static void Shape(string text, List<Markup> markup, Font font, bool japanese, List<ShapedGlyph> glyphs)
    {
        glyphs.Clear();
        using var buffer = new HarfBuzzSharp.Buffer();

        for (var start = 0; start < text.Length;)
        {
            // An unpaired surrogate decodes as the replacement character with length 1, so the
            // loop still advances.
            var face = FaceAt(start, out var length);
            while (start + length < text.Length && FaceAt(start + length, out var next) == face)
                length += next;

            buffer.ClearContents();
            // Passing the whole text with an offset makes the clusters indices into the text, not
            // into the run, which Collect relies on.
            buffer.AddUtf16(text, start, length);
            buffer.GuessSegmentProperties();
            face.Shaper.Shape(buffer);
            Collect(buffer, face, text, markup, japanese, glyphs);

            start += length;
        }

        Typeface FaceAt(int index, out int length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
            return font.FaceOf(rune, japanese) ?? font.Main;
        }
    }

    private static void Collect(
        HarfBuzzSharp.Buffer buffer, Typeface face, string text, List<Markup> markup, bool japanese, List<ShapedGlyph> glyphs)
    {
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();

        for (var i = 0; i < infos.Length; i++)
        {
            var at = (int)infos[i].Cluster;
            // Further glyphs of a cluster get no break, so a line cannot split one; nor does the
            // text's first character.
            var opensCluster = at > 0 && (i == 0 || infos[i - 1].Cluster != at);

            glyphs.Add(new ShapedGlyph(
                face,
                (ushort)infos[i].Codepoint,
                char.IsControl(text[at]) ? 0f : (float)positions[i].XAdvance / Typeface.UnitsPerEm,
                new Vector2(positions[i].XOffset, positions[i].YOffset) / Typeface.UnitsPerEm,
                markup[at],
                LineBreaks.IsBlank(text[at]),
                opensCluster ? LineBreaks.Between(at > 1 ? text[at - 2] : '\0', text[at - 1], text[at], japanese) : LineBreak.Never));
        }
    }
}
