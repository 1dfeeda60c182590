using SkiaSharp;
using Svg.Skia;

namespace Ferrowind.Engine.Rendering;

/// <summary>
/// A picture for materials, painted only when it is first drawn. On a mesh, (0, 0) is its bottom left corner and (1, 1) its
/// top right.
/// </summary>
public class Texture
{
    private readonly Action<SKCanvas>? _paint;

    private protected Texture(int width, int height, Action<SKCanvas>? paint)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);

        (Width, Height, _paint) = (width, height, paint);
    }

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the picture tiles; otherwise its edge pixels stretch outward.</summary>
    public bool Repeats { get; private init; }

    /// <summary>Whether smaller copies are kept, so that the picture does not shimmer in the distance.</summary>
    public bool HasMipmaps { get; private init; }

    /// <summary>Rises with every release, so that the graphics device knows to free its copy.</summary>
    public int Version { get; private set; }

    /// <summary>A texture drawn by the callback on a transparent canvas, in pixels from the top left corner.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = true, bool mipmaps = true) =>
        new(width, height, paint) { Repeats = repeats, HasMipmaps = mipmaps };

    /// <summary>The drawing "assets/<paramref name="path"/>.svg", stretched over a square.</summary>
    public static Texture FromSvg(string path, int size = 512, bool repeats = true) =>
        new(size, size, canvas => PaintSvg(canvas, path, size)) { Name = path, Repeats = repeats, HasMipmaps = true };

    /// <summary>Paints the picture afresh: premultiplied RGBA, top row first.</summary>
    public SKBitmap Rasterise()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        _paint?.Invoke(canvas);
        return bitmap;
    }

    /// <summary>Frees the picture's video memory. A painted texture that is drawn again is painted again.</summary>
    public virtual void Release() => Version++;

    private static void PaintSvg(SKCanvas canvas, string path, int size)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(AssetFolder.PathOf(path + ".svg"))
            ?? throw new InvalidDataException($"{path}.svg is not a drawing.");
        canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
