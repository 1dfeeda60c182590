using SkiaSharp;
using Svg.Skia;

namespace Ferrowind.Engine.Ui;

/// <summary>The widths of a picture's edges, which keep their size while its middle stretches.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all) : this(all, all, all, all)
    {
    }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);
}

/// <summary>A picture for widgets. It is a recipe, painted only when a window wants it and at the size that it has there.</summary>
public sealed class Sprite
{
    private readonly Lazy<(Vector2 Size, Action<SKCanvas>? Paint)> _picture;

    private Sprite(string name, Func<(Vector2, Action<SKCanvas>?)> load) =>
        (Name, _picture) = (name, new Lazy<(Vector2, Action<SKCanvas>?)>(load));

    /// <summary>A plain white square, for flat colour.</summary>
    public static Sprite Blank { get; } = Painted(nameof(Blank), new Vector2(4f), canvas => canvas.Clear(SKColors.White));

    /// <summary>The resource path, or the name that a painted sprite was given.</summary>
    public string Name { get; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => _picture.Value.Size;

    public Border Border { get; private init; }

    /// <summary>
    /// How far a sliced sprite reaches beyond its widget on every side, for a soft shadow. It is part of the border.
    /// </summary>
    public float Bleed { get; private init; }

    /// <summary>The texture that the sprite shows in place of a painting.</summary>
    public Texture? Texture { get; private init; }

    /// <summary>A sprite whose callback paints from (0, 0) in the upper left corner to <paramref name="size"/>.</summary>
    public static Sprite Painted(string name, Vector2 size, Action<SKCanvas> paint, Border border = default, float bleed = 0f) =>
        new(name, () => (size, paint)) { Border = border, Bleed = bleed };

    public static Sprite Of(Texture texture) =>
        new(nameof(Texture), () => (new Vector2(texture.Width, texture.Height), null)) { Texture = texture };

    /// <summary>The drawing at a resource path such as "Icons/Coin", or none when there is no such file.</summary>
    public static Sprite? FromSvg(string path) => AssetFolder.Exists($"{path}.svg") ? new Sprite(path, () => ReadSvg(path)) : null;

    /// <summary>Paints the sprite stretched from (0, 0) to <paramref name="size"/>, y down.</summary>
    public void Paint(SKCanvas canvas, Vector2 size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        _picture.Value.Paint?.Invoke(canvas);
    }

    public override string ToString() => Name;

    private static (Vector2, Action<SKCanvas>?) ReadSvg(string path)
    {
        // The document owns its picture, so the callback keeps both alive.
        var document = SKSvg.CreateFromFile(AssetFolder.PathOf($"{path}.svg"));
        var bounds = document.Picture?.CullRect ?? throw new InvalidDataException($"'{path}' is not a drawing.");
        return (new Vector2(bounds.Width, bounds.Height), canvas => canvas.DrawPicture(document.Picture));
    }
}
