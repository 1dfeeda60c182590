/*
 * Makes the plaza's paving and kerb from one shared outline, Rim, so that the two meet. The paving
 * is a flat mesh whose texture covers the rectangle Area, and Paint draws that texture in world
 * units, so pads land exactly where Place puts them and where HomeIsland lays their zones. Static
 * fields initialise from top to bottom, so Area, Paving and Rim must stay above the fields that
 * use them.
 */
using SkiaSharp;

namespace Ferrowind.Content.World;

/// <summary>The home island's drivable ground: paving with the six pads painted on it, inside a kerb.</summary>
internal static class Plaza
{
    private const float PixelsPerUnit = 48f;
    /// <summary>
    /// Above the turf at -0.08 and below the plane at 0, so that neither flickers against the
    /// paving.
    /// </summary>
    private const float PavingHeight = -0.02f;
    private const float Flagstone = 2.1f;

    /// <summary>
    /// Covers x from -11 to 11 and z from -15.6 to 10.4. It must enclose the rim and the pads,
    /// since the picture does not repeat beyond it.
    /// </summary>
    private static readonly Rect Area = new(-11f, -15.6f, 22f, 26f);
    private static readonly Color Paving = Color.Hex(0xF6E3B8);
    private static readonly Vector2[] Rim = GroundOutline.Shore(WorldPlan.HomeGround, distance: 0.4f, bayRadius: 0.8f, spacing: 0.5f);

    /// <summary>
    /// Maps Area onto 0 to 1 in both directions: the point (0, -2.6) gets (0.5, 0.5).
    /// </summary>
    private static readonly Mesh Floor = Mesh.Deferred(() =>
        GroundOutline.Fill(Rim.Select(point => point.AtHeight(PavingHeight)), point => (point - Area.Min) / Area.Size));

    private static readonly Mesh Kerb = MeshBuilder.Model(DrawKerb).Standing();

    /// <summary>
    /// 22 by 26 units at 48 pixels each make 1056 by 1248 pixels.
    /// </summary>
    private static readonly Texture Picture =
        Texture.Painted((int)(Area.Width * PixelsPerUnit), (int)(Area.Height * PixelsPerUnit), Paint, repeats: false);

    public static SceneObject Build()
    {
        var plaza = new SceneObject("Plaza");
        plaza.AddMesh(Floor, new Material { Name = "Paving", MainTexture = Picture, Gloss = 0f }).CastsShadows = false;
        var kerb = new SceneObject("Kerb");
        kerb.AddMesh(Kerb, new Material { Name = "Kerb" }).CastsShadows = false;
        return plaza.Adopt(kerb);
    }

    private static void DrawKerb(MeshBuilder builder)
    {
        // Each beam skips a rim point and so is about one unit long. As i grows by two, i % 4
        // alternates the colours.
        for (var i = 0; i + 2 < Rim.Length; i += 2)
        {
            // The skipped point is the beam's middle; where it falls on the bridge or within 0.4
            // of it, the kerb stays open for the vehicle.
            if (!WorldPlan.Bridge.Expanded(0.4f).Contains(Rim[i + 1]))
                builder.Beam(Rim[i].AtHeight(0f), Rim[i + 2].AtHeight(0f), 0.34f, i % 4 == 0 ? Paints.Snow : Paints.Brick);
        }
    }

    // The canvas is in world units, with y running south.
    private static void Paint(SKCanvas canvas)
    {
        // This darker shade remains visible as the joints between the flagstones.
        canvas.Clear(Paving.Darker(0.1f).ToSkia());
        canvas.Scale(PixelsPerUnit);
        // Shifting after scaling keeps the shift in world units. The sell pad's centre, x -7.6 and
        // z 6.4, is drawn at (-7.6, -6.4) and lands on pixel (163.2, 192).
        canvas.Translate(-Area.Min.X, Area.Max.Y);

        using var paint = new SKPaint { IsAntialias = true };
        PaintFlagstones(canvas, paint);
        PaintEmblem(canvas, paint);
        foreach (var place in Place.All)
            PaintPad(canvas, paint, place);
    }

    private static void PaintFlagstones(SKCanvas canvas, SKPaint paint)
    {
        // A fixed seed gives the same stones on every run; changing the loops' order or ranges
        // reshuffles the shades.
        var random = new Random(3);
        // Rows and columns overshoot Area on all sides, so the half-stone shift leaves no bare
        // edge.
        for (var row = -6; row < 9; row++)
        {
            for (var column = -7; column < 7; column++)
            {
                paint.Color = Color.Lerp(Paving, Color.Hex(0xEFCF9C), random.NextSingle() * 0.6f).ToSkia();
                // For negative odd rows & 1 still gives 1, where % 2 would give -1, so odd rows
                // all shift to the right.
                var stone = SKRect.Create((column + (row & 1) * 0.5f) * Flagstone, row * Flagstone, Flagstone, Flagstone);
                canvas.DrawRoundRect(SKRect.Inflate(stone, -0.05f, -0.05f), 0.28f, 0.28f, paint);
            }
        }
    }

    /// <summary>A saw blade inlaid where the vehicle starts, and chevrons that point to the bridge.</summary>
    private static void PaintEmblem(SKCanvas canvas, SKPaint paint)
    {
        var inlay = Color.Hex(0xE9B777);
        // Larger shapes come first, as each later one covers the middle of the last: 4.3 under 4
        // leaves a ring 0.3 wide.
        Disc(4.3f, inlay);
        Disc(4f, Paints.Cream);
        Polygon(Outlines.Saw(14, 3.6f, 2.8f), inlay);
        Disc(1.9f, Paints.Cream);
        Disc(0.7f, inlay);

        // North is negative y here, so the tips lie at z = 6.9 and 8.6, towards the bridge.
        foreach (var z in (float[])[5.4f, 7.1f])
            Polygon([new(0f, -z - 1.5f), new(2f, -z - 0.4f), new(2f, -z + 0.5f), new(0f, -z - 0.6f), new(-2f, -z + 0.5f), new(-2f, -z - 0.4f)], inlay);

        void Disc(float radius, Color color) => Polygon(Outlines.Circle(radius, 64), color);

        void Polygon(Vector2[] corners, Color color)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
            using var path = builder.Detach();
            paint.Color = color.ToSkia();
            canvas.DrawPath(path, paint);
        }
    }

    private static void PaintPad(SKCanvas canvas, SKPaint paint, Place place)
    {
        const float IconSize = 3.3f;

        // Without the matching Restore, each pad's shift would add to the next one's.
        canvas.Save();
        canvas.Translate(place.Pad.X, -place.Pad.Y);
        // Painted from the outside in, leaving a dark rim 0.16 wide and a white one 0.26 wide. The
        // corner radius changes with the plate, which keeps the rims even around the corners.
        Plate(0.16f, place.Color.Darker(0.3f));
        Plate(0f, Paints.Snow);
        Plate(-0.26f, place.Color.Lighter(0.12f));

        // Drawn taller than wide, to look round from the camera's slant.
        var size = new Vector2(IconSize, IconSize * 1.25f);
        // The icon is drawn from its top left corner, so half its size is taken off to centre it.
        canvas.Translate(-size.X / 2f, -size.Y / 2f);
        Sprite.FromSvg($"Icons/{place.Icon}")!.Paint(canvas, size);
        canvas.Restore();

        void Plate(float grow, Color color)
        {
            var half = Place.PadSize / 2f + new Vector2(grow);
            paint.Color = color.ToSkia();
            canvas.DrawRoundRect(new SKRect(-half.X, -half.Y, half.X, half.Y), 0.8f + grow, 0.8f + grow, paint);
        }
    }
}
