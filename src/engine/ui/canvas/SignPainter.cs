/*
 * Collects the pieces that the base class's walk draws, and paints them into a texture only if no
 * kept material has the same look. The walk calls DrawSprite and DrawGlyph, which record pieces
 * instead of drawing. The strongest alpha is divided out and returned, so a sign that fades as a
 * whole keeps its key and its texture.
 */
using SkiaSharp;

namespace Ferrowind.Engine.Ui;

/// <summary>Flattens world canvases into textures, and keeps the recent ones by what they show.</summary>
internal sealed class SignPainter : CanvasPainter
{
    private const int KeptSigns = 96;

    private readonly List<Piece> _pieces = [];
    /// <summary>
    /// Ordered by last use, with the oldest first.
    /// </summary>
    private readonly OrderedDictionary<int, Material> _signs = [];

    /// <param name="sign">The canvas to flatten.</param>
    /// <param name="alpha">That of its most opaque piece, which is left out of the texture.</param>
    public Material? MaterialOf(WorldCanvas sign, out float alpha)
    {
        var area = sign.RectTransform.Rect;
        _pieces.Clear();
        // The identity stands in for the sign's pose, so moving or turning it does not change the
        // key.
        Paint(sign.Transform, Matrix4x4.Identity, area);

        alpha = 0f;
        foreach (var piece in _pieces)
            alpha = MathF.Max(alpha, piece.Color.A);
        if (alpha <= 0f)
            return null;

        var look = new HashCode();
        look.Add((area, sign.Resolution, sign.Order));
        for (var i = 0; i < _pieces.Count; i++)
        {
            // Alphas 0.5 and 0.25 become 1 and 0.5, and stay so at half the fade; rounding absorbs
            // float noise that would change the key.
            _pieces[i] = _pieces[i] with { Color = _pieces[i].Color.WithAlpha(MathF.Round(_pieces[i].Color.A / alpha, 2)) };
            look.Add(_pieces[i]);
        }

        var key = look.ToHashCode();
        // Removing and adding again moves a reused material to the end, away from eviction.
        if (!_signs.Remove(key, out var material))
            material = Flatten(sign, [.. _pieces]);
        _signs.Add(key, material);

        if (_signs.Count > KeptSigns)
        {
            _signs.GetAt(0).Value.MainTexture?.Release();
            _signs.RemoveAt(0);
        }

        return material;
    }

    protected internal override void DrawSprite(Sprite sprite, Vector2 size, Rect source, Rect target, Color tint) =>
        _pieces.Add(new Piece(Matrix, tint.WithAlpha(tint.A * Alpha), target, sprite, source, default));

    /// <summary>
    /// An empty target at the origin carries the glyph's position, and the null sprite marks the
    /// piece as a glyph.
    /// </summary>
    protected internal override void DrawGlyph(GlyphShape glyph, Vector2 origin, Color color) =>
        _pieces.Add(new Piece(Matrix, color.WithAlpha(color.A * Alpha), Rect.Between(origin, origin), null, default, glyph));

    private static Material Flatten(WorldCanvas sign, Piece[] pieces)
    {
        var area = sign.RectTransform.Rect;
        var pixels = Vector2.Max(Vector2.Round(area.Size * sign.Resolution), Vector2.One);
        var texture = Texture.Painted((int)pixels.X, (int)pixels.Y, repeats: false, paint: canvas =>
        {
            // Maps the area's upper left corner to pixel (0, 0) and turns y down. With x from -50
            // to 50, y from -20 to 20 and resolution 2, the corner (50, -20) lands on (200, 80).
            canvas.Scale(pixels.X / area.Width, -pixels.Y / area.Height);
            canvas.Translate(-area.X, -area.Max.Y);
            foreach (var piece in pieces)
                piece.Paint(canvas);
        });

        var material = Material.Overlay(Color.White, texture);
        material.Order = sign.Order;
        return material;
    }

    private readonly record struct Piece(Matrix3x2 Matrix, Color Color, Rect Target, Sprite? Sprite, Rect Source, GlyphShape Glyph)
    {
        public void Paint(SKCanvas canvas)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // SKMatrix takes its values row by row for column vectors, so the off-diagonal terms
            // trade places.
            canvas.Concat(new SKMatrix(Matrix.M11, Matrix.M21, Matrix.M31, Matrix.M12, Matrix.M22, Matrix.M32, 0f, 0f, 1f));
            canvas.Translate(Target.X, Target.Max.Y);
            canvas.Scale(1f, -1f);

            var color = Color.ToSkia();
            if (Sprite is null)
            {
                Glyph.Paint(canvas, color);
                return;
            }

            using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            using var layer = new SKPaint { ColorFilter = tint };
            canvas.ClipRect(SKRect.Create(Target.Width, Target.Height));
            canvas.SaveLayer(layer);

            // The size of the full sprite, shifted so that the source part fills the clip: a 40 by
            // 20 target showing the lower right quarter gives 80 by 40, moved by (-40, -20).
            var whole = Target.Size / Source.Size;
            canvas.Translate(-Source.X * whole.X, (Source.Max.Y - 1f) * whole.Y);
            Sprite.Paint(canvas, whole);
        }
    }
}
