using Raylib_cs;
using SkiaSharp;

namespace Ferrowind.Desktop.Canvases;

/// <summary>
/// A painting in video memory: its texture, its place there (y down), and the pixels it covers around its origin (y
/// up).
/// </summary>
internal readonly record struct Raster(uint TextureId, Rect Uv, Rect Pixels);

/// <summary>
/// Paints glyphs and sprites at the size they have on the screen. Small ones share an atlas, so that a whole screen is a
/// few draw calls and a changing number paints nothing; large ones get textures of their own, until they go unused.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const int AtlasSize = 2048;
    private const int LargestInAtlas = 384;
    private const int LargestRaster = 4096;
    private const int Gutter = 1;
    private const int PicturesKeptUnused = 1800;

    private readonly Texture2D _atlas = CreateTexture(AtlasSize, AtlasSize);
    private readonly Dictionary<GlyphShape, Raster> _glyphs = [];
    private readonly Dictionary<(Sprite Sprite, Vector2 Size), Raster> _sprites = [];
    private readonly Dictionary<(Sprite Sprite, Vector2 Size), (Texture2D Texture, int LastUsed)> _large = [];
    private readonly Dictionary<Sprite, bool> _opaqueness = [];
    private readonly AtlasPacker _packer = new(AtlasSize);
    private int _picture;

    public Raster Of(GlyphShape glyph) => _glyphs.TryGetValue(glyph, out var raster) ? raster : _glyphs[glyph] = Paint(glyph);

    public Raster Of(Sprite sprite, Vector2 size)
    {
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestRaster));
        if (size.X <= LargestInAtlas && size.Y <= LargestInAtlas)
            return _sprites.TryGetValue((sprite, size), out var raster) ? raster : _sprites[(sprite, size)] = Paint(sprite, size);

        var texture = _large.TryGetValue((sprite, size), out var large) ? large.Texture : PaintLarge(sprite, size);
        _large[(sprite, size)] = (texture, _picture);
        return new Raster(texture.Id, new Rect(0f, 0f, 1f, 1f), Rect.Between(Vector2.Zero, size));
    }

    /// <summary>Whether any large painting so far had no pixel that shows what lies beneath.</summary>
    public bool HasOpaque { get; private set; }

    /// <summary>Whether every painting of the sprite so far covered what lies beneath it with each of its pixels.</summary>
    /// <remarks>Only large paintings are looked at, since a small one never covers the screen.</remarks>
    public bool IsOpaque(Sprite sprite) => _opaqueness.GetValueOrDefault(sprite);

    public void EndPicture()
    {
        _picture++;
        foreach (var (key, (texture, lastUsed)) in _large)
        {
            if (_picture - lastUsed > PicturesKeptUnused && _large.Remove(key))
                Raylib.UnloadTexture(texture);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(_atlas);
        foreach (var (texture, _) in _large.Values)
            Raylib.UnloadTexture(texture);
    }

    private static unsafe Texture2D CreateTexture(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;

        var id = Rlgl.LoadTexture(null, width, height, format, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <returns>Whether every pixel painted is opaque.</returns>
    private static unsafe bool Upload(Texture2D texture, SKRectI place, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        Rlgl.UpdateTexture(texture.Id, place.Left, place.Top, place.Width, place.Height, texture.Format, (void*)bitmap.GetPixels());
        return IsOpaque(new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), place.Width * place.Height));
    }

    private static bool IsOpaque(ReadOnlySpan<uint> pixels)
    {
        const uint opaqueAlpha = 0xFF00_0000;
        foreach (var pixel in pixels)
        {
            if ((pixel & opaqueAlpha) != opaqueAlpha)
                return false;
        }

        return true;
    }

    private Texture2D PaintLarge(Sprite sprite, Vector2 size)
    {
        var texture = CreateTexture((int)size.X, (int)size.Y);
        var isOpaque = Upload(texture, SKRectI.Create(texture.Width, texture.Height), canvas => sprite.Paint(canvas, size));
        _opaqueness[sprite] = isOpaque && _opaqueness.GetValueOrDefault(sprite, true);
        HasOpaque |= isOpaque;
        return texture;
    }

    private Raster Paint(GlyphShape glyph)
    {
        var bounds = SKRectI.Ceiling(SKRect.Inflate(glyph.Measure(), 1f, 1f), outwards: true);
        return PaintInAtlas(bounds, canvas => glyph.Paint(canvas, SKColors.White));
    }

    private Raster Paint(Sprite sprite, Vector2 size) =>
        PaintInAtlas(SKRectI.Create((int)size.X, (int)size.Y), canvas => sprite.Paint(canvas, size));

    private Raster PaintInAtlas(SKRectI bounds, Action<SKCanvas> paint)
    {
        var place = Reserve(bounds.Width + 2 * Gutter, bounds.Height + 2 * Gutter);
        Upload(_atlas, place, canvas =>
        {
            canvas.Translate(Gutter - bounds.Left, Gutter - bounds.Top);
            canvas.ClipRect(bounds);
            paint(canvas);
        });

        var corner = new Vector2(place.Left + Gutter, place.Top + Gutter);
        var uv = Rect.Between(corner / AtlasSize, (corner + new Vector2(bounds.Width, bounds.Height)) / AtlasSize);
        return new Raster(_atlas.Id, uv, new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height));
    }

    private SKRectI Reserve(int width, int height)
    {
        if (!_packer.TryTake(width, height, out var corner))
        {
            StartAfresh();
            if (!_packer.TryTake(width, height, out corner))
                throw new InvalidOperationException($"A painting of {width} x {height} pixels is larger than the atlas.");
        }

        return SKRectI.Create(corner.X, corner.Y, width, height);
    }

    /// <summary>Forgets the whole atlas; what is still wanted is painted again as it is drawn.</summary>
    private void StartAfresh()
    {
        // Quads that wait in the batch still refer to the old contents.
        Rlgl.DrawRenderBatchActive();
        _glyphs.Clear();
        _sprites.Clear();
        _packer.Clear();
    }
}
