using SkiaSharp;

namespace Ferrowind.Engine.Typography;

/// <summary>A glyph as it is drawn: its em size, and how far it is fattened on every side for an outline.</summary>
public readonly record struct GlyphShape(Typeface Face, ushort Id, float Size, float Spread)
{
    /// <summary>The inked area around the origin, y down.</summary>
    public SKRect Measure()
    {
        using var path = Face.PathOf(Id, Size);
        return SKRect.Inflate(path.Bounds, Spread, Spread);
    }

    /// <summary>Paints the glyph with its origin at the canvas's.</summary>
    public void Paint(SKCanvas canvas, SKColor color)
    {
        using var path = Face.PathOf(Id, Size);
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            StrokeWidth = 2f * Spread,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);

        paint.IsStroke = true;
        if (Spread > 0f)
            canvas.DrawPath(path, paint);
    }
}
