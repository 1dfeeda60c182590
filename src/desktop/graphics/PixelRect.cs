namespace Ferrowind.Desktop.Graphics;

/// <summary>A rectangle of a target's pixels, counted from its bottom left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of the given proportions, centred in an area.</summary>
    public static PixelRect Letterbox(Vector2 shape, int areaWidth, int areaHeight)
    {
        var scale = MathF.Min(areaWidth / shape.X, areaHeight / shape.Y);
        var width = Math.Max((int)MathF.Round(shape.X * scale), 1);
        var height = Math.Max((int)MathF.Round(shape.Y * scale), 1);
        return new PixelRect((areaWidth - width) / 2, (areaHeight - height) / 2, width, height);
    }
}
