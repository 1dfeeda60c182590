/*
 * Paints a repeating 128-pixel tile for each steel and lists them in a fixed order. Steel fills
 * the ground colour, then has a pattern method draw every cell of a 4 × 4 grid with one shared
 * paint. BladesTemplate starts with the first texture and passes on the whole list, while
 * PodiumCar takes the last, so both rely on the order.
 */
using SkiaSharp;

namespace Ferrowind.Content.Vehicles;

/// <summary>The blades' steels in the order of their upgrades, from rusty iron to diamond. One tile covers one unit.</summary>
public static class Steels
{
    private const int Size = 128;
    private const int Cell = Size / 4;

    private delegate void Pattern(SKCanvas canvas, SKPaint paint, int row, int column);

    public static IReadOnlyList<Texture> All { get; } =
    [
        Steel(0xC9D1DE, 0xD09A6A, Specks),
        Steel(0x8FA3CC, 0xC9D8F5, Streaks),
        Steel(0xF08A50, 0xFFB98A, Streaks),
        Steel(0xCFA04A, 0x7FC9A0, Specks),
        Steel(0xD8E8FF, 0xFFFFFF, Streaks),
        Steel(0x4E8CF0, 0x9CCBFF, Streaks),
        Steel(0x7482B5, 0xE2EAFA, Waves),
        Steel(0xFFC928, 0xFFF2A0, Streaks),
        Steel(0x18C878, 0x8CFFC4, Facets),
        Steel(0xF22E55, 0xFF9AA8, Facets),
        Steel(0x9D4DFF, 0xE0B0FF, Facets),
        Steel(0xFF5A14, 0xFFE34A, Waves),
        Steel(0x6FEFFF, 0xFFFFFF, Facets),
    ];

    private static Texture Steel(uint ground, uint figure, Pattern pattern) => Texture.Painted(Size, Size, canvas =>
    {
        canvas.Clear(Color.Hex(ground).ToSkia());
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(figure).ToSkia(), StrokeCap = SKStrokeCap.Round };

        // One cell more on every side, so that what crosses an edge comes back at the other.
        for (var row = -1; row <= Size / Cell; row++)
        {
            for (var column = -1; column <= Size / Cell; column++)
            {
                canvas.Save();
                canvas.Translate(column * Cell, row * Cell);
                // The mask wraps below zero too: -1 & 3 is 3, where -1 % 4 would stay -1. Restore
                // undoes the shift but not the paint, so a pattern's paint settings last into the
                // next cell.
                pattern(canvas, paint, row & 3, column & 3);
                canvas.Restore();
            }
        }
    });

    private static void Specks(SKCanvas canvas, SKPaint paint, int row, int column)
    {
        // Row 1, column 1 gives 11 % 5 = 1: a circle at (6, 16) with radius 3.6.
        var scatter = (row * 7 + column * 3 + row * column) % 5;
        canvas.DrawCircle(scatter * 6f, (scatter + column) % 4 * 8f, 2f + scatter * 1.6f, paint);
    }

    private static void Streaks(SKCanvas canvas, SKPaint paint, int row, int column)
    {
        // Cells with an equal sum of row and column join into one slanting line: remainder 0 is
        // broad, 1 thin, 2 and 3 stay empty.
        var diagonal = (row + column) % 4;
        paint.StrokeWidth = diagonal == 0 ? 20f : 6f;
        if (diagonal < 2)
            canvas.DrawLine(0f, Cell, Cell, 0f, paint);
    }

    private static void Waves(SKCanvas canvas, SKPaint paint, int row, int column)
    {
        // Even columns draw the lower half of the oval and odd ones the upper. Both end at half
        // the cell's height, and so join into a wave.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 7f + row % 2 * 5f;
        canvas.DrawArc(new SKRect(0f, 4f, Cell, Cell - 4f), column % 2 * 180f, 180f, false, paint);
    }

    private static void Facets(SKCanvas canvas, SKPaint paint, int row, int column)
    {
        // The alpha is 60, 120, 180 or 240, and replaces the previous cell's instead of building
        // on it.
        paint.Color = paint.Color.WithAlpha((byte)(60 + (row * 3 + column * 2) % 4 * 60));
        canvas.DrawVertices(SKVertexMode.Triangles, [new(0f, 0f), new(Cell, 0f), new((row + column) % 2 * Cell, Cell)], null,
            paint);
    }
}
