using Raylib_cs;
using SkiaSharp;

namespace Ferrowind.Desktop.Graphics;

internal static class BitmapExtensions
{
    /// <summary>A view of an RGBA bitmap's pixels, valid while the bitmap lives.</summary>
    public static unsafe Raylib_cs.Image AsImage(this SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
