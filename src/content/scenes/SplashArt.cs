/*
 * Paints two sprites with Skia: the seascape, used behind both the splash and the loader, and the
 * island laid over it on the splash. The seascape is drawn in plain picture coordinates. The
 * island is built from boxes on a slanted grid, which Block projects and shades. Nothing sorts by
 * depth, so both painters must draw from back to front.
 */
using SkiaSharp;

namespace Ferrowind.Content.Scenes;

/// <summary>The paintings behind the game's name: a noon sky over the sea, and a half-cut island of cubes.</summary>
internal static class SplashArt
{
    private const float Horizon = 860f;
    private const int Cells = 8;

    /// <summary>One cell of the island's grid on the picture: across, down the slope, and up.</summary>
    private static readonly Vector3 Cell = new(52f, 30f, 58f);

    /// <summary>
    /// Cell and this array stay above the sprites, because static initialisers run in textual order
    /// and a painter run at once would find them unset.
    /// </summary>
    private static readonly Color[] CubeColors = [Paints.Magenta, Paints.Orange, Paints.Yellow, Paints.Violet, Paints.Sky];

    public static Sprite Seascape { get; } = Sprite.Painted(nameof(Seascape), Display.Size, PaintSeascape);

    public static Sprite Island { get; } = Sprite.Painted(nameof(Island), new Vector2(1040f), PaintIsland);

    private static void PaintSeascape(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        Band(0f, Horizon, 0x2F8DF5, 0xC4F2FF);
        Band(Horizon, Display.Height, 0x63E3EC, 0x0F9FD0);

        paint.Color = Color.White.WithAlpha(0.92f).ToSkia();
        foreach (var (x, y, size) in ((float, float, float)[])[(130f, 190f, 70f), (950f, 120f, 52f), (90f, 800f, 62f), (960f, 770f, 78f)])
        {
            // The three shapes form one path, so the translucent white is laid down once; drawn
            // singly, their overlaps would show.
            using var cloud = new SKPathBuilder();
            cloud.AddRoundRect(SKRect.Create(x - 2f * size, y - 0.3f * size, 4f * size, size), size / 2f, size / 2f);
            cloud.AddCircle(x - 0.75f * size, y - 0.3f * size, 0.75f * size);
            cloud.AddCircle(x + 0.45f * size, y - 0.5f * size, size);
            using var path = cloud.Detach();
            canvas.DrawPath(path, paint);
        }

        // A fixed seed gives the same ripples at each run. An extra draw from it would move the
        // ones that follow.
        var random = new Random(5);
        paint.Color = Color.White.WithAlpha(0.22f).ToSkia();
        for (var ripple = 0; ripple < 70; ripple++)
        {
            // The power crowds ripples toward the horizon and keeps those small: a draw of 0.5
            // becomes 0.38, for a ripple about 99 by 9.
            var nearness = MathF.Pow(random.NextSingle(), 1.4f);
            var size = new SKSize(50f + 130f * nearness, 5f + 10f * nearness);
            var corner = new SKPoint(random.Next(-60, Display.Width), float.Lerp(Horizon + 14f, Display.Height, nearness));
            canvas.DrawRoundRect(SKRect.Create(corner, size), size.Height, size.Height, paint);
        }

        void Band(float top, float bottom, uint from, uint to)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0f, top), new SKPoint(0f, bottom), [Color.Hex(from).ToSkia(), Color.Hex(to).ToSkia()], SKShaderTileMode.Clamp);
            using var fill = new SKPaint { Shader = shader };
            canvas.DrawRect(0f, top, Display.Width, bottom - top, fill);
        }
    }

    private static void PaintIsland(SKCanvas canvas)
    {
        // Puts the grid's origin at the middle of the width. The outermost outline runs from -1 to
        // 9, so its side corners lie 10 * 52 = 520 away, right at the edges.
        canvas.Translate(520f, 330f);
        // From the bottom up: two flat outlines, then soil, sand and grass. The layers overlap or
        // touch, and the grass ends at height 0, where the cubes stand.
        Block(canvas, new(-1f, -1f, -1.9f), new(Cells + 2f, Cells + 2f, 0f), Color.White.WithAlpha(0.35f), corner: 14f);
        Block(canvas, new(-0.75f, -0.75f, -1.9f), new(Cells + 1.5f, Cells + 1.5f, 0f), Color.White, corner: 14f);
        Block(canvas, new(-0.5f, -0.5f, -1.8f), new(Cells + 1f, Cells + 1f, 0.8f), Color.Hex(0xC9803F));
        Block(canvas, new(-0.55f, -0.55f, -1.05f), new(Cells + 1.1f, Cells + 1.1f, 0.7f), Color.Hex(0xF7D68C));
        Block(canvas, new(-0.4f, -0.4f, -0.35f), new(Cells + 0.8f, Cells + 0.8f, 0.35f), Color.Hex(0x86D454));

        // A lane has been cut in from the near left side, and the vehicle stands at its end.
        for (var x = 0; x < Cells; x++)
        {
            // Rising x and y come nearer to the viewer, so later cubes rightly cover earlier ones.
            for (var y = 0; y < Cells; y++)
            {
                // Two rows along the far sides stay whole, with a few more at the right: (5, 2)
                // stands, while (4, 2) is cut. Halving x + y gives neighbouring diagonals one
                // colour; (7, 3) gives 5, which wraps to the first.
                if (y < 2 || x < 2 || (y < 3 && x > 4) || (y < 4 && x > 6))
                    Cube(new(x, y, 0f), 0.9f, (x + y) / 2);
            }
        }

        foreach (var (index, at) in ((Vector3[])[new(3f, 1.5f, 3.2f), new(4.6f, 0.6f, 4.4f), new(6.2f, 0.4f, 3.6f), new(1.6f, 2.4f, 4.3f), new(0.4f, 3.8f, 3.2f)]).Index())
            Cube(at, 0.55f, index);

        Draw("Blade", new Vector2(60f, 80f), 230f);
        Draw("Truck", new Vector2(-205f, 50f), 360f);

        void Cube(Vector3 at, float size, int color) => Block(canvas, at, new Vector3(size), CubeColors[color % CubeColors.Length], corner: 4f);

        void Draw(string icon, Vector2 corner, float size)
        {
            // Keeps one icon's shift from adding to the next, while the grid's own shift stays in
            // force.
            canvas.Save();
            canvas.Translate(corner.X, corner.Y);
            Sprite.FromSvg($"Icons/{icon}")!.Paint(canvas, new Vector2(size));
            canvas.Restore();
        }
    }

    /// <summary>A box on the island's grid, whose z is the height, lit from the upper left.</summary>
    private static void Block(SKCanvas canvas, Vector3 at, Vector3 size, Color color, float corner = 8f)
    {
        // The rounded stroke softens the corners and closes seams between faces, but widens each
        // face by half of corner.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = corner };
        // A box without height has no sides, so the flat outlines get their top alone. Otherwise
        // the two sides facing the viewer are drawn, the right one darker.
        if (size.Z > 0f)
        {
            Face(color.Darker(0.32f), new(1f, 0f, 0f), new(1f, 1f, 0f), new(1f, 1f, 1f), new(1f, 0f, 1f));
            Face(color.Darker(0.12f), new(0f, 1f, 0f), new(1f, 1f, 0f), new(1f, 1f, 1f), new(0f, 1f, 1f));
        }

        Face(color.Lighter(0.14f), new(0f, 0f, 1f), new(1f, 0f, 1f), new(1f, 1f, 1f), new(0f, 1f, 1f));

        void Face(Color shade, params Vector3[] corners)
        {
            using var builder = new SKPathBuilder();
            // Scales the unit corner into the box and projects it: a step in x goes 52 right and
            // 30 down, a step in y 52 left and 30 down, and a step up 58 up.
            builder.AddPoly([.. corners.Select(unit => at + unit * size).Select(p => new SKPoint((p.X - p.Y) * Cell.X, (p.X + p.Y) * Cell.Y - p.Z * Cell.Z))]);
            using var path = builder.Detach();
            paint.Color = shade.ToSkia();
            canvas.DrawPath(path, paint);
        }
    }
}
