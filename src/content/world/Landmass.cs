using SkiaSharp;

namespace Ferrowind.Content.World;

/// <summary>An island around some drivable ground: turf, a sandy edge, layered cliffs and foam.</summary>
public static class Landmass
{
    /// <summary>Just below the plane that everything stands on, so that what lies on it does not flicker.</summary>
    public const float TurfHeight = -0.08f;

    private const float TurfTile = 9.6f;
    private const float BayRadius = 3.5f;
    private const float ShoreSpacing = 1.5f;

    /// <summary>How many shore points a piece of cliff spans: each piece is culled on its own, and most lie out of view.</summary>
    private const int CliffStretch = 12;

    /// <summary>From the turf's edge down into the sea: how far out, how high, how rough, and the colour of the band above.</summary>
    private static readonly (float Out, float Height, float Roughness, Color Color)[] Strata =
    [
        (0f, TurfHeight, 0f, Color.White),
        (0.18f, -0.26f, 0f, Color.Hex(0x58A838)),
        (1.25f, -0.36f, 0.3f, Color.Hex(0xFBE3A2)),
        (1.55f, -0.62f, 0.3f, Color.Hex(0xF4D083)),
        (1.5f, -1.2f, 0.32f, Color.Hex(0xE9A860)),
        (1.72f, -1.3f, 0.36f, Color.Hex(0xF3C07A)),
        (1.65f, -1.9f, 0.36f, Color.Hex(0xC9803F)),
        (1.95f, -2f, 0.42f, Color.Hex(0xDB9A57)),
        (2.05f, WorldPlan.SeaLevel - 0.1f, 0.42f, Color.Hex(0x96603A)),
    ];

    private static readonly Texture Turf = Texture.Painted(256, 256, PaintTurf);

    /// <summary>All that surrounds a level's parts, in world space: its island, its scenery and every wall of the world.</summary>
    public static SceneObject ForLevel(IEnumerable<Rect> parts, int seed)
    {
        Rect[] field = [.. parts];
        Rect[] ground = [.. field.Select(part => part.Expanded(WorldPlan.LevelMargin))];
        return Build("Surroundings", ground, verge: 2.6f).Adopt(
            Scenery.AroundLevel(field, ground, new Random(seed)),
            Walls.Around([.. ground, WorldPlan.Bridge, .. WorldPlan.HomeGround]));
    }

    /// <summary>An island whose turf reaches <paramref name="verge"/> beyond the ground.</summary>
    internal static SceneObject Build(string name, Rect[] ground, float verge)
    {
        var edge = GroundOutline.Shore(ground, verge, BayRadius, ShoreSpacing);
        Vector3[][] rings = [.. Strata.Select((_, layer) => Ring(edge, layer))];

        var turf = new SceneObject("Turf");
        var lawn = Mesh.Deferred(() => GroundOutline.Fill(rings[0], point => point / TurfTile));
        turf.AddMesh(lawn, new Material { Name = "Turf", MainTexture = Turf, Gloss = 0f }).CastsShadows = false;
        var cliffs = new SceneObject("Cliffs");
        var rock = new Material { Name = "Cliffs", Gloss = 0f };
        for (var first = 0; first < edge.Length; first += CliffStretch)
        {
            var (from, to) = (first, Math.Min(first + CliffStretch, edge.Length));
            var piece = new SceneObject("Cliff");
            piece.AddMesh(Mesh.Deferred(() => Cliffs(rings, from, to)).Standing(), rock).CastsShadows = false;
            cliffs.Adopt(piece);
        }

        return new SceneObject(name).Adopt(turf, cliffs, Sea.Foam([.. rings[^1].Select(point => point.XZ)], WorldPlan.SeaLevel));
    }

    private static Vector3[] Ring(Vector2[] edge, int layer) => [.. edge.Select((point, index) =>
    {
        var (distance, height, roughness, _) = Strata[layer];
        var meander = 0.3f * MathF.Sin(point.X * 0.53f + point.Y * 0.31f) + 0.22f * MathF.Sin(point.X * 0.29f - point.Y * 0.71f);
        var crag = MathF.Sin(index * 2.4f + layer / 2 * 1.3f) * MathF.Sin(index * 0.83f);
        return (point + GroundOutline.Outward(edge, index) * (distance + meander + crag * roughness)).AtHeight(height);
    })];

    /// <summary>The layered sides below the shore points from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    private static Mesh Cliffs(Vector3[][] rings, int from, int to)
    {
        var builder = new MeshBuilder();
        for (var layer = 1; layer < rings.Length; layer++)
        {
            var (upper, lower) = (rings[layer - 1], rings[layer]);
            for (int i = from, previous = (from + upper.Length - 1) % upper.Length; i < to; previous = i++)
                builder.Quad(upper[previous], upper[i], lower[i], lower[previous], Strata[layer].Color, Vector2.Zero, Vector2.Zero);
        }

        return builder.Build();
    }

    /// <summary>A mown chequer with a few tufts.</summary>
    private static void PaintTurf(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFF7CCB4B));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF86D454) };
        canvas.DrawRect(0, 0, 128, 128, paint);
        canvas.DrawRect(128, 128, 128, 128, paint);

        var random = new Random(7);
        (paint.StrokeWidth, paint.StrokeCap) = (2.2f, SKStrokeCap.Round);
        for (var tuft = 0; tuft < 26; tuft++)
        {
            var (x, y) = (random.Next(10, 246), random.Next(12, 250));
            paint.Color = new SKColor(tuft % 3 == 0 ? 0xFF9BE168 : 0xFF6BBB40);
            for (var blade = -1; blade <= 1; blade++)
                canvas.DrawLine(x + blade * 2, y, x + blade * 5, y - 8 + Math.Abs(blade) * 2, paint);
        }
    }
}
