using SkiaSharp;

namespace Ferrowind.Content.Looks;

/// <summary>
/// Paints a square tile, <see cref="Size"/> units wide with y running down, lit from the top left. Colours are written as
/// 0xRRGGBB and outlines as SVG path data. <see cref="Patterns"/> repeats motifs without seams.
/// </summary>
public sealed class Painter(SKCanvas canvas)
{
    public const float Size = 100f;
    public const uint Light = 0xFFFFF8;
    public const uint Shade = 0x24103A;

    public Painter Fill(uint color, float alpha = 1f) => Draw(color, alpha, canvas.DrawPaint);

    public Painter Disc(float x, float y, float radius, uint color, float alpha = 1f) => Oval(x, y, radius, radius, color, alpha);

    public Painter Oval(float x, float y, float radiusX, float radiusY, uint color, float alpha = 1f) =>
        Draw(color, alpha, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint));

    public Painter Ring(float x, float y, float radius, float width, uint color, float alpha = 1f) =>
        Draw(color, alpha, paint => canvas.DrawCircle(x, y, radius, Stroked(paint, width)));

    /// <summary>A rectangle around a centre.</summary>
    public Painter Box(float x, float y, float width, float height, float corner, uint color, float alpha = 1f) =>
        Draw(color, alpha, paint => canvas.DrawRoundRect(x - width / 2f, y - height / 2f, width, height, corner, corner, paint));

    public Painter Shape(string outline, uint color, float alpha = 1f) => Draw(color, alpha, paint => DrawPath(outline, paint));

    public Painter Line(string course, float width, uint color, float alpha = 1f) =>
        Draw(color, alpha, paint => DrawPath(course, Stroked(paint, width)));

    /// <summary>A spot of colour that fades out toward its radius.</summary>
    public Painter Glow(float x, float y, float radius, uint color, float alpha = 1f) => Draw(color, 1f, paint =>
    {
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [Ink(color, alpha), Ink(color, 0f)], SKShaderTileMode.Clamp);
        paint.Shader = fade;
        canvas.DrawCircle(x, y, radius, paint);
    });

    /// <summary>A glossy sphere.</summary>
    public Painter Ball(float x, float y, float radius, uint color) => At(x, y, 0f, radius, _ =>
        Disc(0f, 0f, 1f, color).Disc(0f, 0f, 1f, Shade, 0.16f).Disc(-0.08f, -0.1f, 0.86f, color)
            .Oval(-0.32f, -0.38f, 0.28f, 0.2f, Light, 0.7f));

    /// <summary>A rectangle with a lit upper edge and a shaded lip.</summary>
    public Painter Pad(float x, float y, float width, float height, float corner, uint color, float edge = 1.2f) =>
        Box(x, y, width, height, corner, color).Box(x, y, width, height, corner, Shade, 0.25f)
            .Box(x - edge / 4f, y - edge / 2f, width - edge / 2f, height - edge, corner, color)
            .Box(x - edge / 4f, y - edge / 2f, width - edge / 2f, height - edge, corner, Light, 0.35f)
            .Box(x, y - edge / 8f, width - edge * 1.5f, height - edge * 1.75f, corner, color);

    /// <summary>Paints with the origin moved, turned by degrees and scaled.</summary>
    public Painter At(float x, float y, float turn, float scale, Action<Painter> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        draw(this);
        return this;
    }

    /// <summary>Paints things that lie on the surface and cast a soft shadow on it.</summary>
    public Painter Raised(Action<Painter> draw, float height = 1f)
    {
        using var shadow = SKImageFilter.CreateDropShadow(height * 0.4f, height, height * 0.5f, height * 0.5f, Ink(Shade, 0.4f));
        using var paint = new SKPaint { ImageFilter = shadow };
        return InLayer(paint, draw);
    }

    /// <summary>Presses the light and dark of a painting faintly into the colour that is already there.</summary>
    public Painter Imprinted(float strength, Action<Painter> draw)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Luminosity, Color = Ink(Light, strength) };
        return InLayer(paint, draw);
    }

    private static SKColor Ink(uint color, float alpha) => new SKColor(color).WithAlpha((byte)(alpha * byte.MaxValue));

    private static SKPaint Stroked(SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    private Painter InLayer(SKPaint paint, Action<Painter> draw)
    {
        canvas.SaveLayer(paint);
        draw(this);
        canvas.Restore();
        return this;
    }

    private Painter Draw(uint color, float alpha, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Ink(color, alpha) };
        draw(paint);
        return this;
    }

    private void DrawPath(string data, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not SVG path data: {data}", nameof(data));
        canvas.DrawPath(path, paint);
    }
}
