/*
 * Paints the kit's surfaces in code, as sprites built by two helpers. Sliced makes shapes with
 * fixed corners and a stretching middle, plus an optional bleed around the widget's area for
 * shadows; Whole makes square ones without a border. Their callbacks draw with the Brushwork
 * strokes from back to front: shadow, then Block's outline, lip and face, then sheen and glint on
 * the face that Block returns. The shapes that take a colour are methods, the rest are shared
 * properties.
 */
using SkiaSharp;

namespace Ferrowind.Content.Kit;

/// <summary>The kit's painted shapes. Those that come in every colour are reached through <see cref="Tone"/>.</summary>
public static class Skins
{
    /// <summary>The height of a button's darker lower edge.</summary>
    public const float Lip = 14f;

    /// <summary>How far a button's face goes down under the finger.</summary>
    public const float Sink = 9f;

    private const float Line = Brushwork.OutlineWidth;
    private const float RaySize = 512f;
    private const int RayCount = 14;

    /// <summary>
    /// The corner must contain all that may not stretch, here the radius of 64 plus the lip of 18,
    /// and two corners must fit into each side.
    /// </summary>
    public static Sprite Panel { get; } = Sliced(nameof(Panel), 240f, 240f, corner: 90f, bleed: 60f, (canvas, area) =>
    {
        canvas.SoftShadow(area, 64f, blur: 16f, drop: 18f);
        var face = canvas.Block(area, 64f, lip: 18f, Theme.Biscuit, Theme.Biscuit, Theme.Toffee.Darker(0.08f));
        // This is inset from the returned face, not from the area: 240 less the outline on both
        // sides is 228 wide, and the cream sheet is 200.
        canvas.Slab(face.Inset(14f), 46f, Theme.Cream.Lighter(0.35f), Theme.Cream);
    });

    /// <summary>A hollow in a panel, for a list or a showcase.</summary>
    public static Sprite Well { get; } = Sliced(nameof(Well), 120f, 120f, corner: 44f, bleed: 0f, (canvas, area) =>
    {
        canvas.Slab(area, 36f, Theme.Toffee);
        // Starting 7 lower leaves a dark strip along the top, which reads as the shadow inside a
        // hollow.
        canvas.Slab(area.Trim(top: 7f), 36f, Theme.Biscuit);
    });

    /// <summary>
    /// The bleed of 20 has room for the shadow, which drops by 6 and fades out over about three
    /// times its blur, 12 more.
    /// </summary>
    public static Sprite Card { get; } = Sliced(nameof(Card), 140f, 140f, corner: 50f, bleed: 20f, (canvas, area) =>
    {
        canvas.SoftShadow(area, 36f, blur: 4f, drop: 6f);
        canvas.Block(area, 36f, lip: 10f, Color.Hex(0xFFFEF8), Color.Hex(0xFFF6E2), Theme.Biscuit.Darker(0.06f));
    });

    /// <summary>The dark ground of counters, timers and bars.</summary>
    public static Sprite Track { get; } = Sliced(nameof(Track), 120f, 96f, corner: 48f, bleed: 0f, (canvas, area) =>
    {
        canvas.Slab(area, 48f, Theme.Ink);
        // Taking the outline's width off the radius too keeps both curves concentric, so the
        // outline stays even around the ends.
        canvas.Slab(area.Inset(Line), 48f - Line, Color.Hex(0x372E69), Color.Hex(0x51479A));
    });

    /// <summary>A bar's fill, nearly white so that it takes a tint.</summary>
    public static Sprite Fill { get; } = Sliced(nameof(Fill), 80f, 48f, corner: 24f, bleed: 0f, (canvas, area) =>
    {
        canvas.Slab(area, 24f, new Color(0.76f, 0.76f, 0.8f));
        // The grey below shows through as a strip 9 high, which gives the bar a shaded lower edge
        // even when tinted.
        canvas.Slab(area.Trim(bottom: 9f), 20f, Color.White, new Color(0.93f, 0.93f, 0.93f));
    });

    /// <summary>A plain white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Sliced(nameof(Rounded), 80f, 80f, corner: 32f, bleed: 0f, (canvas, area) => canvas.Slab(area, 32f, Color.White));

    /// <summary>
    /// The radius is just over half the inset side of 126; Skia reduces it to fit, which gives a
    /// circle.
    /// </summary>
    public static Sprite Disc { get; } = Whole(nameof(Disc), 128f, (canvas, area) => canvas.Slab(area.Inset(1f), 64f, Color.White));

    public static Sprite Knob { get; } = Round(nameof(Knob), Color.Hex(0xF1F0FA));

    public static Sprite StickRing { get; } = Whole(nameof(StickRing), 300f, (canvas, area) =>
    {
        canvas.Slab(area.Inset(6f), 150f, Theme.Night.WithAlpha(0.22f));
        using var rim = new SKPaint
        {
            Color = Color.White.WithAlpha(0.8f).ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 9f,
        };
        // Half of the 9 wide stroke falls outside the oval, and the inset of 6 leaves room for
        // those 4.5.
        canvas.DrawOval(area.Inset(6f), rim);
    });

    public static Sprite Glow { get; } = Whole(nameof(Glow), 256f, (canvas, area) =>
    {
        using var light = Radiance(area);
        canvas.DrawOval(area, light);
    });

    public static Sprite Rays { get; } = Whole(nameof(Rays), RaySize, (canvas, area) =>
    {
        using var light = Radiance(area);
        // Rays begin every 360 / 14, about 25.7 degrees, and sweep half of that, so rays and gaps
        // are equally wide.
        for (var i = 0; i < RayCount; i++)
            canvas.DrawArc(area, i * 360f / RayCount, 180f / RayCount, useCenter: true, light);
    });

    /// <summary>A sprite that stretches to any size while its corners keep theirs. The callback gets the widget's own area.</summary>
    public static Sprite Sliced(string name, float width, float height, float corner, float bleed, Action<SKCanvas, SKRect> paint) =>
        Sprite.Painted(
            name,
            new Vector2(width, height) + new Vector2(2f * bleed),
            canvas => paint(canvas, SKRect.Create(bleed, bleed, width, height)),
            new Border(corner + bleed),
            bleed);

    internal static Sprite Button(string name, Color color, bool isPressed) =>
        Sliced(name, 160f, 132f, corner: 50f, bleed: 20f, (canvas, area) =>
        {
            // Pressing takes 9 off both the area's foot and the lip, so the face stays 106 high at
            // the same place: 132 - 12 - 14 or 123 - 12 - 5. Sink must therefore stay below Lip.
            var sunk = isPressed ? Sink : 0f;
            var paint = isPressed ? color.Darker(0.08f) : color;
            area = area.Trim(bottom: sunk);

            canvas.SoftShadow(area, 38f, blur: 4f, drop: isPressed ? 2f : 7f);
            var face = canvas.Block(area, 38f, Lip - sunk, paint.Lighter(0.18f), paint, paint.Deep);
            // The sheen runs from 8 inside the face to its middle, here from 8 to 53 of 106.
            Lacquer(canvas, face, 24f);
            canvas.Glint(face.Left + 22f, face.Top + 20f, 20f);
        });

    internal static Sprite Round(string name, Color color) => Whole(name, 120f, (canvas, area) =>
    {
        var face = canvas.Block(area.Inset(1f), 59f, lip: 9f, color.Lighter(0.25f), color, color.Deep);
        canvas.Glint(face.Left + 26f, face.Top + 21f, 20f);
    });

    internal static Sprite GlossyPill(string name, Color color) => Sliced(name, 110f, 80f, corner: 40f, bleed: 0f, (canvas, area) =>
        canvas.Block(area, 40f, lip: 6f, color.Lighter(0.2f), color, color.Deep));

    internal static Sprite TonedCard(string name, Color color) => Sliced(name, 160f, 240f, corner: 50f, bleed: 20f, (canvas, area) =>
    {
        canvas.SoftShadow(area, 36f, blur: 4f, drop: 6f);
        canvas.Block(area, 36f, lip: 10f, color.Lighter(0.42f), color, color.Deep);
    });

    /// <summary>Rounded above and open below, to stand on a panel's upper edge.</summary>
    internal static Sprite Tab(string name, Color color) => Sliced(name, 140f, 130f, corner: 48f, bleed: 0f, (canvas, area) =>
    {
        canvas.ClipRect(area);
        // The block reaches 44 below the area, so that the clip cuts off its lower corners and
        // outline and leaves the foot open. The 54 trimmed in the next line keeps the sheen on the
        // visible part.
        var face = canvas.Block(area.Trim(bottom: -44f), 40f, lip: 0f, color.Lighter(0.2f), color.Darker(0.12f), color);
        Lacquer(canvas, face.Trim(bottom: 54f), 26f);
    });

    /// <summary>A banner whose forked tails fold away behind it. Only its width stretches.</summary>
    internal static Sprite Ribbon(string name, Color color)
    {
        const float width = 360f;

        // The side borders of 130 hold the whole tail, which ends at 112 plus its outline, so only
        // the 100 in the middle stretch.
        return Sprite.Painted(name, new Vector2(width, 170f), border: new Border(130f, 0f, 130f, 0f), paint: canvas =>
        {
            for (var side = 0; side < 2; side++)
            {
                canvas.Polygon(color.Deep, new(4f, 46f), new(112f, 46f), new(112f, 160f), new(4f, 160f), new(34f, 103f));
                canvas.Polygon(color.Deep.Darker(0.4f), new(66f, 124f), new(112f, 124f), new(112f, 160f));
                // Mirrors about the centre line, so that x = 4 lands on 356 for the second tail.
                // The second flip undoes the first, and the band is drawn unmirrored.
                canvas.Scale(-1f, 1f, width / 2f, 0f);
            }

            var band = new SKRect(58f, 2f, width - 58f, 134f);
            canvas.SoftShadow(band.Inset(6f), 24f, blur: 5f, drop: 14f);
            var face = canvas.Block(band, 26f, lip: 11f, color.Lighter(0.18f), color, color.Deep);
            Lacquer(canvas, face, 14f);
            canvas.Glint(face.Left + 22f, face.Top + 20f, 18f);
        });
    }

    private static Sprite Whole(string name, float size, Action<SKCanvas, SKRect> paint) =>
        Sprite.Painted(name, new Vector2(size), canvas => paint(canvas, SKRect.Create(size, size)));

    /// <summary>A sheen over the upper half of a face.</summary>
    private static void Lacquer(SKCanvas canvas, SKRect face, float radius) =>
        canvas.Slab(
            face.Inset(8f).Trim(bottom: face.Height / 2f - 8f), radius, Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0.1f));

    private static SKPaint Radiance(SKRect area)
    {
        // Without explicit positions the stops are spread evenly, so the light is fully gone at
        // the edge of the inscribed circle.
        SKColor[] falloff = [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(45), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(area.MidX, area.MidY), area.Width / 2f, falloff, SKShaderTileMode.Clamp);
        // The caller must dispose of the paint. The native paint keeps its own reference to the
        // shader, so the wrapper can be released here.
        return new SKPaint { Shader = shader, IsAntialias = true };
    }
}
