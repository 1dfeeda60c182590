using SkiaSharp;

namespace Ferrowind.Content.Looks;

/// <summary>Turns painted tiles into textures.</summary>
internal static class TileTextures
{
    private const int GroundPixels = 512;
    private const float ImprintStrength = 0.1f;

    /// <summary>The tile, side by side as often as asked.</summary>
    /// <param name="corner">The colour at (0, 0), for faces that show no picture and sample only that point.</param>
    public static Texture Of(int pixels, Action<Painter> tile, int copies = 1, uint? corner = null) =>
        Texture.Painted(pixels * copies, pixels, canvas =>
        {
            Repeat(canvas, pixels, tile);

            if (corner is not { } color)
                return;

            // Filtering at (0, 0) blends the four corner pixels of a repeating texture.
            using var paint = new SKPaint { Color = Color.Hex(color).ToSkia() };
            foreach (var x in (int[])[0, pixels * copies - 1])
            {
                canvas.DrawRect(x, 0f, 1f, 1f, paint);
                canvas.DrawRect(x, pixels - 1, 1f, 1f, paint);
            }
        });

    /// <summary>Calm, dark ground that keeps a faint print of the tiles that lay on it, so many across.</summary>
    public static Texture Ground(uint color, int across, Action<Painter> tile) =>
        Texture.Painted(GroundPixels, GroundPixels, canvas =>
    {
        canvas.Clear(Color.Hex(color).ToSkia());
        new Painter(canvas).Imprinted(ImprintStrength, _ => Repeat(canvas, GroundPixels / (float)across, tile));

        canvas.Scale(GroundPixels / Painter.Size);
        new Painter(canvas).Mottle(Painter.Shade, 0.14f, 4).Speckle(14, 0.4f, Painter.Light, 0.12f)
            .Speckle(12, 0.5f, Painter.Shade, 0.18f);
    });

    /// <summary>Paints the tile once and covers the canvas with it.</summary>
    private static void Repeat(SKCanvas canvas, float tilePixels, Action<Painter> tile)
    {
        var pixels = (int)MathF.Ceiling(tilePixels);
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        surface.Canvas.Scale(pixels / Painter.Size);
        tile(new Painter(surface.Canvas));

        using var picture = surface.Snapshot();
        using var shader = picture.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKMatrix.CreateScale(tilePixels / pixels, tilePixels / pixels));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
