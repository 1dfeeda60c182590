using static System.FormattableString;

namespace Ferrowind.Content.Looks;

/// <summary>
/// Ways to cover a tile so that it repeats without seams. A motif paints around the origin and is told its number.
/// </summary>
public static class Patterns
{
    private const float Size = Painter.Size;

    extension(Painter painter)
    {
        /// <summary>Motifs in rows from top to bottom, every other row shifted by a share of a cell.</summary>
        public Painter Grid(int columns, int rows, Action<Painter, int> motif, float stagger = 0f)
        {
            for (var row = -1; row <= rows; row++)
            {
                for (var column = -1; column <= columns; column++)
                {
                    var number = Wrap(column, columns) + Wrap(row, rows) * (columns + 1);
                    var x = (column + 0.5f + Wrap(row, 2) * stagger) * Size / columns;
                    painter.At(x, (row + 0.5f) * Size / rows, 0f, 1f, p => motif(p, number));
                }
            }

            return painter;
        }

        /// <summary>
        /// An evenly spread but irregular crowd of <paramref name="across"/> squared motifs, each turned and sized by chance.
        /// </summary>
        public Painter Scatter(int across, Action<Painter, int> motif, float turn = 180f, float jitter = 0.3f, int seed = 0) =>
            painter.Grid(across, across, stagger: across % 2 == 0 ? 0.5f : 0f, motif: (p, number) =>
            {
                var chance = new Random(seed * 7919 + across * 613 + number * number * 31 + number);
                var offset = new Vector2(Swing(chance), Swing(chance)) * jitter * Size / across;
                p.At(offset.X, offset.Y, Swing(chance) * turn, 1f + Swing(chance) * 0.14f, q => motif(q, number));
            });

        /// <summary>Soft patches that keep a surface from looking flat.</summary>
        public Painter Mottle(uint color, float alpha, int across = 3) =>
            painter.Scatter(across, (p, _) => p.Glow(0f, 0f, 60f / across, color, alpha), jitter: 0.4f, seed: (int)(color % 97));

        public Painter Speckle(int across, float radius, uint color, float alpha = 1f) =>
            painter.Scatter(across, (p, _) => p
                .Oval(0f, 0f, radius, radius * 0.75f, color, alpha), jitter: 0.5f, seed: (int)(color % 89));

        /// <summary>Wavy lines from side to side, in colours that take turns.</summary>
        public Painter Waves(int count, float swell, float width, uint[] colors, float shift = 0f, float alpha = 1f)
        {
            for (var row = -1; row <= count; row++)
            {
                var y = (row + 0.5f) * Size / count + shift;
                var course = Invariant($"M-50 {y} q12.5 {-swell} 25 0 t25 0 t25 0 t25 0 t25 0 t25 0 t25 0 t25 0");
                painter.Line(course, width, colors[Wrap(row, colors.Length)], alpha);
            }

            return painter;
        }

        /// <summary>Lines at 45 degrees, rising to the right unless they fall.</summary>
        public Painter Diagonals(int count, float width, uint color, float shift = 0f, float alpha = 1f, bool falling = false)
        {
            for (var i = -count - 1; i <= count + 1; i++)
            {
                var x = i * Size / count + shift;
                painter.Line(falling ? Invariant($"M{x - 20} -20 l140 140") : Invariant($"M{x - 20} 120 l140 -140"), width, color,
                    alpha);
            }

            return painter;
        }

        /// <summary>Irregular plates that fit together. Each is handed its corners around its own centre, and its number.</summary>
        public Painter Cells(int across, Action<Painter, Vector2[], int> cell)
        {
            var chance = new Random(across);
            Vector2[] centers = [.. Enumerable.Range(0, across * across).Select(i =>
                new Vector2(i % across + 0.5f + Swing(chance) * 0.36f, i / across + 0.5f + Swing(chance) * 0.36f) * Size / across)];
            Vector2[] shifts = [.. Enumerable.Range(0, 9).Select(i => new Vector2(i % 3 - 1, i / 3 - 1) * Size)];
            Vector2[] everywhere = [.. shifts.SelectMany(shift => centers.Select(center => center + shift))];

            foreach (var (number, center) in centers.Index())
            {
                Vector2[] square = [new(-Size, -Size), new(Size, -Size), new(Size, Size), new(-Size, Size)];
                var corners =
                    everywhere.Where(other => other != center).Select(other => other - center).Aggregate(square, NearerThan);
                foreach (var shift in shifts)
                    painter.At(center.X + shift.X, center.Y + shift.Y, 0f, 1f, p => cell(p, corners, number));
            }

            return painter;
        }

        /// <summary>A polygon, scaled about the origin, whose corners are rounded by growing it.</summary>
        public Painter Plate(IEnumerable<Vector2> corners, float scale, float rounding, uint color)
        {
            var outline = $"M{string.Join(' ', corners.Select(corner => Invariant($"{corner.X * scale} {corner.Y * scale}")))}Z";
            return painter.Shape(outline, color).Line(outline, rounding * 2f, color);
        }

        /// <summary>Copies of a motif turned evenly about the origin.</summary>
        public Painter Rosette(int count, Action<Painter> motif)
        {
            for (var i = 0; i < count; i++)
                painter.At(0f, 0f, 360f * i / count, 1f, motif);

            return painter;
        }
    }

    /// <summary>The colour whose turn it is for a motif's number.</summary>
    public static uint Pick(int number, params ReadOnlySpan<uint> colors) => colors[number % colors.Length];

    private static int Wrap(int index, int count) => (index % count + count) % count;

    private static float Swing(Random chance) => chance.NextSingle() * 2f - 1f;

    /// <summary>The part of a convex polygon that is nearer to the origin than to the rival point.</summary>
    private static Vector2[] NearerThan(Vector2[] polygon, Vector2 rival)
    {
        List<Vector2> kept = [];
        foreach (var (i, from) in polygon.Index())
        {
            var to = polygon[(i + 1) % polygon.Length];
            var (fromBeyond, toBeyond) = (Vector2.Dot(from - rival / 2f, rival), Vector2.Dot(to - rival / 2f, rival));
            if (fromBeyond <= 0f)
                kept.Add(from);

            if (fromBeyond * toBeyond < 0f)
                kept.Add(Vector2.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond)));
        }

        return [.. kept];
    }
}
