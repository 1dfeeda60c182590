/*
 * Paints flags on demand and registers them under "Flags/" and an index. The index alone decides
 * the picture: its remainder by the number of schemes picks the colours and its quotient picks the
 * design, so reordering either table changes which flag an index shows.
 */
using SkiaSharp;
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Ghosts;

/// <summary>The flags of invented countries: each of six designs in each of eleven colour schemes.</summary>
internal static class Flags
{
    /// <summary>
    /// It serves as the border's width and the cloth's corner radius. The outer corner uses twice
    /// as much, which keeps the border evenly thick around the bend.
    /// </summary>
    private const float Rim = 5f;

    private static readonly Vector2 Size = new(84f, 60f);

    /// <summary>The field, and the two colours laid on it.</summary>
    private static readonly Color[][] Schemes =
    [
        [Red, Snow, Navy], [Blue, Yellow, Snow], [Green, Snow, Orange], [Yellow, Forest, Crimson], [Snow, Sky, Navy], [Navy, Gold, Red],
        [Teal, Cream, Magenta], [Violet, Snow, Lime], [Orange, Charcoal, Snow], [Crimson, Gold, Forest], [Sky, Snow, Red],
    ];

    /// <summary>Patches in fractions of the flag, with their colour's place in the scheme. A round patch is a disc.</summary>
    private static readonly (Rect Area, int Color, bool IsRound)[][] Designs =
    [
        [(new(0f, 0.33f, 1f, 0.34f), 1, false), (new(0f, 0.67f, 1f, 0.33f), 2, false)],
        [(new(0.33f, 0f, 0.34f, 1f), 1, false), (new(0.67f, 0f, 0.33f, 1f), 2, false)],
        [(new(0.26f, 0f, 0.2f, 1f), 1, false), (new(0f, 0.36f, 1f, 0.28f), 1, false), (new(0f, 0.44f, 1f, 0.12f), 2, false)],
        [(new(0.27f, 0.18f, 0.46f, 0.64f), 1, true), (new(0.39f, 0.35f, 0.22f, 0.3f), 2, true)],
        [(new(0f, 0.25f, 1f, 0.25f), 1, false), (new(0f, 0.75f, 1f, 0.25f), 1, false), (new(0f, 0f, 0.42f, 0.5f), 2, false)],
        [(new(0f, 0.5f, 1f, 0.5f), 1, false), (new(0.18f, 0.27f, 0.33f, 0.46f), 2, true)],
    ];

    public static void AddTo(ResourceLibrary resources)
    {
        // The tables cover indices 0 to 65, so FlagCount must not exceed 66. A foreach gives each
        // callback its own index, whereas a for loop's variable would be shared by them all.
        foreach (var index in Enumerable.Range(0, GhostPlayerFlagImpl.FlagCount))
            resources.Add($"Flags/{index}", () => Sprite.Painted($"Flags/{index}", Size, canvas => Paint(canvas, index)));
    }

    private static void Paint(SKCanvas canvas, int index)
    {
        // Index 25, for example, takes scheme 25 % 11 = 3, yellow with forest and crimson, and
        // design 25 / 11 = 2, the cross.
        var scheme = Schemes[index % Schemes.Length];
        var cloth = SKRect.Create(Rim, Rim, Size.X - 2f * Rim, Size.Y - 2f * Rim);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Ink.ToSkia() };
        canvas.DrawRoundRect(SKRect.Inflate(cloth, Rim, Rim), 2f * Rim, 2f * Rim, paint);

        using var outline = new SKRoundRect(cloth, Rim);
        // The clip keeps the field and patches within the rounded cloth, so the ink drawn before
        // stays visible as a border.
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawColor(scheme[0].ToSkia());
        // Patches are painted in table order and later ones cover earlier ones, as the cross needs
        // for its inner stripe.
        foreach (var (area, color, isRound) in Designs[index / Schemes.Length])
        {
            var patch = SKRect.Create(Rim + area.X * cloth.Width, Rim + area.Y * cloth.Height, area.Width * cloth.Width, area.Height * cloth.Height);
            paint.Color = scheme[color].ToSkia();
            // Radii as large as the patch exceed half its sides, and Skia scales them down until
            // the shape is an ellipse.
            canvas.DrawRoundRect(patch, isRound ? patch.Size : SKSize.Empty, paint);
        }

        canvas.Restore();
    }
}
