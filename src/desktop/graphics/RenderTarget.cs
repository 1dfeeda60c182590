/*
 * Wraps a raylib render texture that can be drawn to through Surface, read as a texture and saved
 * as a PNG. Fit lets a caller keep one target in a field and replaces it only when the wanted size
 * changes.
 */
using Raylib_cs;
using SkiaSharp;

namespace Ferrowind.Desktop.Graphics;

/// <summary>An off-screen picture with a depth buffer, stored bottom row first.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly RenderTexture2D _target;

    public RenderTarget(int width, int height)
    {
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
    }

    public Surface Surface => new(_target.Id, new PixelRect(0, 0, _target.Texture.Width, _target.Texture.Height));

    internal uint TextureId => _target.Texture.Id;

    internal RenderTexture2D Texture => _target;

    public unsafe void SavePng(string path)
    {
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        // OpenGL hands over the bottom row first, while a PNG begins with the top one.
        Raylib.ImageFlipVertical(ref image);

        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // The pixmap only points at raylib's memory, so the encoding must finish before
        // UnloadImage.
        using var pixels = new SKPixmap(format, (nint)image.Data);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Raylib.UnloadImage(image);
        File.WriteAllBytes(path, png!.AsSpan());
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_target);

    /// <summary>The kept target when it has this size, or else a new one in its place.</summary>
    internal static RenderTarget Fit(ref RenderTarget? kept, int width, int height)
    {
        // With nothing kept the left side is null, which equals no rectangle, so a first target is
        // made.
        if (kept?.Surface.Viewport == new PixelRect(0, 0, width, height))
            return kept;

        // Surfaces and texture ids taken from the old target are void from here on.
        kept?.Dispose();
        return kept = new RenderTarget(width, height);
    }
}
