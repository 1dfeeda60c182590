/*
 * Paints a square tile once, when Texture is first needed, with a swell in red, a net of cell
 * borders in green and small glints in blue. Paint scatters seed points over a grid, and PixelAt
 * works out each pixel from its place and its distances to them. Places run from 0 to 1, and whole
 * wave counts and wrapped distances make opposite edges meet.
 */
using SkiaSharp;

namespace Ferrowind.Desktop.Graphics;

/// <summary>The tiling picture from which "water.glsl" makes the sea.</summary>
internal static class Ripples
{
    private const int Size = 256;
    private const int Cells = 6;

    /// <summary>Whole numbers of waves across and along the tile, and their phases.</summary>
    private static readonly Vector3[] Waves =
        [new(1, 2, 0.1f), new(2, -1, 0.7f), new(-1, 3, 0.4f), new(3, 2, 0.9f), new(1, -4, 0.25f)];

    public static Texture Texture { get; } = Texture.Painted(Size, Size, Paint);

    private static void Paint(SKCanvas canvas)
    {
        // The fixed seed scatters the same points in every run.
        var random = new Random(3);
        // One seed falls in each grid cell, within the first 0.8 of its width: seed 7 lies in cell
        // (1, 1), between 1/6 and 0.3 on both axes.
        var seeds = Enumerable.Range(0, Cells * Cells)
            .Select(i => (new Vector2(i % Cells, i / Cells) + new Vector2(random.NextSingle(), random.NextSingle()) * 0.8f) / Cells)
            .ToArray();

        using var bitmap = new SKBitmap(Size, Size, isOpaque: true);
        bitmap.Pixels = [.. Enumerable.Range(0, Size * Size).Select(i => PixelAt(new Vector2(i % Size, i / Size) / Size, seeds))];
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default);
    }

    private static SKColor PixelAt(Vector2 place, Vector2[] seeds)
    {
        var swell = 0.5f;
        foreach (var wave in Waves)
            swell += 0.13f * MathF.Sin((wave.X * place.X + wave.Y * place.Y + wave.Z) * MathF.Tau);

        // The net runs where the nearest seeds are equally far; a soft minimum rounds its cells.
        var bent = place + 0.012f * Vector2.Sin(new Vector2(place.Y * 5f, place.X * 4f) * MathF.Tau);
        var (nearest, weights) = (float.MaxValue, 0f);
        foreach (var seed in seeds)
        {
            // Subtracting the rounded difference picks the seed's nearest copy across the edges:
            // 0.9 becomes -0.1, which is 0.6 cells.
            var distance = (bent - seed - Vector2.Round(bent - seed)).Length() * Cells;
            nearest = MathF.Min(nearest, distance);
            weights += MathF.Exp(-9f * distance);
        }

        // The quotient is the nearest seed's share of all weights. Beside a lone seed the last
        // argument nears 0, and between two equally near ones it is about 0.5.
        var net = Scalar.InverseLerp(0.25f, 0.52f, 1f - MathF.Exp(-9f * nearest) / weights);
        // The bounds are reversed, so the glint grows towards a seed: a distance of 0.04 gives one
        // half.
        var glint = Scalar.InverseLerp(0.06f, 0.02f, nearest);
        return new SKColor(ToByte(swell), ToByte(net * net), ToByte(glint));
    }

    private static byte ToByte(float value) => (byte)(Scalar.Clamp01(value) * byte.MaxValue);
}
