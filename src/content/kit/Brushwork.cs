using SkiaSharp;

namespace Ferrowind.Content.Kit;

/// <summary>The few strokes that all of the kit's shapes are painted with. Coordinates run from the upper left.</summary>
public static class Brushwork
{
    public const float OutlineWidth = 6f;

    extension(Color color)
    {
        /// <summary>A shade that gains saturation as it darkens, so that yellow turns amber rather than olive.</summary>
        public Color Deep => (color * Color.Lerp(Color.White, color, 0.75f)).Darker(0.24f);
    }

    extension(SKRect area)
    {
        public SKRect Inset(float all) => SKRect.Inflate(area, -all, -all);

        public SKRect Trim(float top = 0f, float bottom = 0f) => new(area.Left, area.Top + top, area.Right, area.Bottom - bottom);
    }

    extension(SKCanvas canvas)
    {
        /// <summary>A rounded rectangle in one colour, or shaded from the top down.</summary>
        public void Slab(SKRect area, float radius, Color top, Color? bottom = null)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(
                    0f, area.Top), new SKPoint(0f, area.Bottom), [top.ToSkia(), (bottom ?? top).ToSkia()], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawRoundRect(area, radius, radius, paint);
        }

        public void SoftShadow(SKRect area, float radius, float blur, float drop)
        {
            using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var paint = new SKPaint { Color = Theme.Night.WithAlpha(0.35f).ToSkia(), MaskFilter = softness };
            canvas.DrawRoundRect(area.Trim(drop, -drop), radius, radius, paint);
        }

        /// <summary>An outlined slab with thickness: a darker lip below and a bright edge above. Returns its face.</summary>
        public SKRect Block(SKRect area, float radius, float lip, Color top, Color bottom, Color lipColor)
        {
            var body = area.Inset(OutlineWidth);
            var face = body.Trim(bottom: lip);
            canvas.Slab(area, radius, Theme.Ink);

            radius -= OutlineWidth;
            canvas.Slab(body, radius, lipColor);
            canvas.Slab(face, radius, top.Lighter(0.6f), bottom.Lighter(0.15f));
            canvas.Slab(face.Inset(3f).Trim(top: 2f), radius - 3f, top, bottom);
            return face;
        }

        /// <summary>The white fleck of a lacquered surface.</summary>
        public void Glint(float x, float y, float length)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var paint = new SKPaint { Color = Color.White.WithAlpha(0.85f).ToSkia(), IsAntialias = true };
            canvas.RotateDegrees(-35f, x, y);
            canvas.DrawOval(x, y, length / 2f, length / 3.6f, paint);
        }

        /// <summary>A filled polygon with the kit's outline.</summary>
        public void Polygon(Color fill, params SKPoint[] corners)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(corners);

            using var path = builder.Detach();
            using var paint = new SKPaint { Color = fill.ToSkia(), IsAntialias = true };
            canvas.DrawPath(path, paint);

            (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) =
                (Theme.Ink.ToSkia(), true, OutlineWidth, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
    }
}
