using SkiaSharp;

namespace Ferrowind.Content.Vehicles;

/// <summary>The pictures of the upgrade burst: a crackling streak, its flow, a painted bolt and the noise that dissolves the dust.</summary>
internal static class UpgradeEffectTextures
{
    private const int Size = 64;

    /// <summary>A thin white streak with kinks, lying along the texture's width as a flying particle is stretched.</summary>
    public static Texture Lightning() => Texture.Painted(Size, Size, canvas =>
    {
        using var path = SKPath.ParseSvgPathData("M2 32 L14 27 L22 36 L33 26 L41 35 L50 29 L62 32");
        using var glow = new SKPaint
        {
            Color = SKColors.White.WithAlpha(90),
            StrokeWidth = 9f,
            IsStroke = true,
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f),
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var core = new SKPaint { Color = SKColors.White, StrokeWidth = 3f, IsStroke = true, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, glow);
        canvas.DrawPath(path, core);
    }, repeats: false);

    /// <summary>Directions in red and green, 0.5 for none, smooth and seamless, so that a picture pushed along them crawls.</summary>
    public static Texture Flow() => Texture.Painted(Size, Size, canvas =>
        Paint(canvas, (x, y) => new SKColor(Channel(Smooth(x, y, seed: 3)), Channel(Smooth(x, y, seed: 11)), 128)));

    /// <summary>A bold bolt as an artist would brush it, white to be tinted.</summary>
    public static Texture HandPaintedLightning() => Texture.Painted(Size, Size, canvas =>
    {
        using var bolt = SKPath.ParseSvgPathData("M38 2 L14 36 L29 36 L22 62 L50 24 L34 24 L44 2Z");
        using var glow = new SKPaint { Color = SKColors.White.WithAlpha(120), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, 3f) };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(bolt, glow);
        canvas.DrawPath(bolt, fill);
    }, repeats: false);

    /// <summary>Grey cloudy noise around one half, seamless.</summary>
    public static Texture Noise50() => Texture.Painted(Size, Size, canvas => Paint(canvas, (x, y) =>
    {
        var grey = Channel(0.65f * Smooth(x, y, seed: 5) + 0.35f * Smooth(2 * x, 2 * y, seed: 7));
        return new SKColor(grey, grey, grey);
    }));

    private static void Paint(SKCanvas canvas, Func<int, int, SKColor> colorAt)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
                bitmap.SetPixel(x, y, colorAt(x, y));
        }

        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    private static byte Channel(float value) => (byte)Math.Clamp(value * 255f, 0f, 255f);

    /// <summary>Value noise on an 8 × 8 lattice that wraps at the texture's edge (pixels beyond it repeat), from 0 to 1.</summary>
    private static float Smooth(int x, int y, int seed)
    {
        const int Cells = 8;
        const float CellSize = (float)Size / Cells;
        var (u, v) = (x % Size / CellSize, y % Size / CellSize);
        var (column, row) = ((int)u, (int)v);
        var (across, down) = (Ease(u - column), Ease(v - row));
        float At(int c, int r) => Lattice(c % Cells, r % Cells, seed);
        var top = float.Lerp(At(column, row), At(column + 1, row), across);
        var bottom = float.Lerp(At(column, row + 1), At(column + 1, row + 1), across);
        return float.Lerp(top, bottom, down);
    }

    private static float Ease(float t) => t * t * (3f - 2f * t);

    private static float Lattice(int column, int row, int seed)
    {
        var hash = (uint)(column * 73856093 ^ row * 19349663 ^ seed * 83492791);
        hash ^= hash >> 13;
        hash *= 0x5BD1E995;
        hash ^= hash >> 15;
        return (hash & 0xFFFF) / 65535f;
    }
}
