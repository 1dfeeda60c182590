/*
 * Paints the map's pictures with Skia: the sea, the waves and one island for each level plan.
 * AddResources registers a painter for each island under the path that the level's view defines.
 * When it runs, PaintIsland asks Arrange to fit the plan's parts into the picture, lays the shore
 * and cliff under them in layers, and then has PaintCubes draw each part as a block of small
 * cubes. Sizes are in the units of IslandSize.
 */
using SkiaSharp;

namespace Ferrowind.Content.Screens;

/// <summary>The chart's sea, and a picture of each level's island drawn from its plan.</summary>
internal static class MapArt
{
    private const float LargestPart = 124f;
    private const float Foreshortening = 0.74f;
    private const float Beach = 20f;
    private const float Cliff = 20f;
    private const float BlockHeight = 14f;
    private const int CubesPerSide = 3;

    /// <summary>
    /// The order counts, because an island's colours are picked by index. There are nine, and each
    /// level starts two further on, so nine levels in a row start with different colours.
    /// </summary>
    private static readonly Color[] CubeColors =
        [Paints.Lime, Paints.Orange, Paints.Pink, Paints.Yellow, Paints.Violet, Paints.Mint, Paints.Red, Paints.Sky, Paints.Magenta];

    /// <summary>
    /// MapLayout gives its level icon this same size, so the islands are shown undistorted.
    /// </summary>
    public static Vector2 IslandSize { get; } = new(390f, 340f);

    public static Sprite Sea { get; } = Skins.Sliced(nameof(Sea), 120f, 400f, corner: 30f, bleed: 0f, (canvas, area) =>
    {
        canvas.Slab(area, 24f, Theme.Ink);
        canvas.Slab(area.Inset(Brushwork.OutlineWidth), 18f, Color.Hex(0x1E9BE0), Color.Hex(0x4FDCEA));
    });

    public static Sprite Waves { get; } = Sprite.Painted(nameof(Waves), new Vector2(150f, 70f), canvas =>
    {
        using var crest = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 7f, StrokeCap = SKStrokeCap.Round };
        crest.Color = Color.Hex(0x9BEBFA).ToSkia();
        foreach (var (x, y) in ((float, float)[])[(4f, -4f), (38f, -4f), (72f, -4f), (72f, 32f), (106f, 32f)])
            canvas.DrawArc(SKRect.Create(x, y, 36f, 28f), 20f, 140f, useCenter: false, crest);
    });

    public static void AddResources(ResourceLibrary resources)
    {
        foreach (var (index, plan) in LevelPlans.All.Index())
        {
            var path = MapLevelViewImpl.PicturePath(index);
            // The library gets a function instead of a finished sprite. Each pass of the loop has
            // its own path, plan and index, so every function paints its own level.
            resources.Add(path, () => Sprite.Painted(path, IslandSize, canvas => PaintIsland(canvas, plan, 2 * index)));
        }
    }

    private static void PaintIsland(SKCanvas canvas, LevelPlan plan, int firstColor)
    {
        var parts = Arrange(plan);

        // Each layer is painted under all parts before the next, so that they merge into one outline.
        Layer(Beach + 22f, Cliff, Color.Hex(0xC9F8FF));
        // Runs from the widest layer to the narrowest, since each covers the one before. The full
        // cliff in wood and the half cliff in timber leave two bands below the sand.
        Layer(Beach + Brushwork.OutlineWidth, Cliff, Theme.Ink);
        Layer(Beach, Cliff, Paints.Wood);
        Layer(Beach, Cliff / 2f, Paints.Timber);
        Layer(Beach, 0f, Paints.Sand);

        // All the outlines come before any cubes, so that no outline runs across a neighbour's
        // block.
        foreach (var (area, _) in parts)
            canvas.Slab(area.Trim(top: -BlockHeight).Inset(-4f), 9f, Theme.Ink);

        // For the level at index 4 a part of power 3 takes (8 + 3) % 9 = 2, which is pink. The sum
        // must not be negative, or the index would fall outside the array.
        foreach (var (area, power) in parts)
            PaintCubes(canvas, area, CubeColors[(firstColor + power) % CubeColors.Length]);

        void Layer(float reach, float depth, Color color)
        {
            foreach (var (area, _) in parts)
                canvas.Slab(area.Inset(-reach).Trim(bottom: -depth), reach + 6f, color);
        }
    }

    /// <summary>The parts' places in the picture, the far ones first.</summary>
    private static List<(SKRect Area, int Power)> Arrange(LevelPlan plan)
    {
        // A plan needs at least one part, as Min throws on none. Columns are counted from the
        // leftmost used one, but rows from 0, so unused rows at the near end keep their room.
        var left = plan.Parts.Min(part => part.Column);
        var grid = new Vector2(plan.Parts.Max(part => part.Column) - left + 1, plan.Parts.Max(part => part.Row) + 1);
        var shape = new Vector2(1f, Foreshortening);
        // The 96 and 120 kept free hold the shore and cliff. Three columns by three rows give
        // min(294 / 3, 220 / 2.22) = 98, so a cell is 98 by about 72.5. Small plans stop at
        // LargestPart.
        var fit = (IslandSize - new Vector2(96f, 120f)) / (grid * shape);
        var cell = shape * MathF.Min(LargestPart, MathF.Min(fit.X, fit.Y));
        var corner = (IslandSize - grid * cell - new Vector2(0f, Cliff)) / 2f;

        // Far rows come first because a block rises BlockHeight above its cell and must cover part
        // of the one behind it.
        return
        [
            .. from part in plan.Parts
               orderby part.Row descending
               let place = corner + cell * new Vector2(part.Column - left, grid.Y - 1 - part.Row)
               select (SKRect.Create(place.X, place.Y, cell.X, cell.Y), part.Power),
        ];
    }

    private static void PaintCubes(SKCanvas canvas, SKRect area, Color color)
    {
        // The tops are drawn BlockHeight higher than the cell, so this darker slab stays visible
        // below them as the front face and between them as gaps.
        canvas.Slab(area.Trim(top: -BlockHeight), 4f, color.Deep);

        var (width, depth) = (area.Width / CubesPerSide, area.Height / CubesPerSide);
        for (var cube = 0; cube < CubesPerSide * CubesPerSide; cube++)
        {
            // Cube 5, for example, is row 1, column 2.
            var (row, column) = Math.DivRem(cube, CubesPerSide);
            var top = SKRect.Create(area.Left + column * width, area.Top - BlockHeight + row * depth, width, depth);
            canvas.Slab(top.Inset(1f), 4f, color.Lighter(0.3f), color);
        }
    }
}
