using SkiaSharp;

namespace Ferrowind.Engine.Rendering;

/// <summary>White pictures for particles and marks, to be tinted.</summary>
public static class SoftShapes
{
    private const int Size = 64;
    private const float Half = Size / 2f;

    /// <summary>A glow that fades from its centre.</summary>
    public static Texture Glow { get; } = Shape(canvas => PaintDisc(canvas, solidPart: 0.1f));

    /// <summary>A disc with a wide, soft edge.</summary>
    public static Texture Blob { get; } = Shape(canvas => PaintDisc(canvas, solidPart: 0.5f));

    /// <summary>A round puff with a crisp edge, for smoke and spray.</summary>
    public static Texture Puff { get; } = Shape(canvas => PaintDisc(canvas, solidPart: 0.85f));

    /// <summary>A twinkle with four points.</summary>
    public static Texture Star { get; } = Shape(PaintStar);

    private static Texture Shape(Action<SKCanvas> paint) => Texture.Painted(Size, Size, paint, repeats: false);

    private static void PaintDisc(SKCanvas canvas, float solidPart)
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)];
        float[] stops = [solidPart, (1f + solidPart) / 2f, 1f];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(Half, Half), Half - 1f, colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private static void PaintStar(SKCanvas canvas)
    {
        using var path = SKPath.ParseSvgPathData("M32 1 Q36 28 63 32 Q36 36 32 63 Q28 36 1 32 Q28 28 32 1Z");
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
