using SkiaSharp;

namespace Ferrowind.Playtest;

/// <summary>How far apart two pictures of the game's screen look, whatever their sizes.</summary>
internal static class PictureDistance
{
    /// <summary>Both are shrunk to this, so that what is told apart is what is where, not how sharply it is drawn.</summary>
    private static readonly SKImageInfo Thumbnail = new(54, 96, SKColorType.Rgba8888, SKAlphaType.Opaque);

    /// <summary>The mean difference of the shrunk pictures' channels, from 0 for the same to 1 for black against white.</summary>
    public static double Between(string onePath, string otherPath)
    {
        using var one = Shrunk(onePath);
        using var other = Shrunk(otherPath);
        var (a, b) = (one.Pixels, other.Pixels);
        var sum = 0.0;
        for (var i = 0; i < a.Length; i++)
            sum += Math.Abs(a[i].Red - b[i].Red) + Math.Abs(a[i].Green - b[i].Green) + Math.Abs(a[i].Blue - b[i].Blue);

        return sum / (a.Length * 3 * 255.0);
    }

    private static SKBitmap Shrunk(string path)
    {
        using var full = SKBitmap.Decode(path) ?? throw new InvalidOperationException($"'{path}' is no picture.");
        return full.Resize(Thumbnail, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
