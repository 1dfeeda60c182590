namespace Ferrowind.Engine.Ui;

/// <summary>Shows a tinted sprite, or flat colour without one. A sprite with a border is stretched in nine slices.</summary>
public sealed class Image : Graphic
{
    private const int OutlineCopies = 12;
    private const float ThinnestSlice = 0.005f;

    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>How much of the picture is shown, from its left edge: 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1f;

    internal override void Draw(CanvasPainter painter)
    {
        var sprite = GetComponent<Button>()?.StateSprite ?? Sprite ?? Sprite.Blank;
        var area = RectTransform.Rect;
        if (area.IsEmpty)
            return;

        if (PreserveAspect)
        {
            var size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = Rect.Between(area.Center - size / 2f, area.Center + size / 2f);
        }

        if (GetComponent<Outline>() is { Enabled: true } outline)
        {
            for (var i = 0; i < OutlineCopies; i++)
            {
                var (sin, cos) = float.SinCos(i * MathF.Tau / OutlineCopies);
                Draw(painter, sprite, area with { X = area.X + cos * outline.Width, Y = area.Y + sin * outline.Width }, outline.Color);
            }
        }

        Draw(painter, sprite, area, Color);
    }

    private void Draw(CanvasPainter painter, Sprite sprite, Rect area, Color tint)
    {
        var border = sprite.Border;
        if (border == default)
        {
            var wanted = sprite == Sprite.Blank ? sprite.Size : area.Size;
            painter.DrawSprite(sprite, wanted, new Rect(0f, 0f, FillAmount, 1f), area with { Width = area.Width * FillAmount }, tint);
            return;
        }

        // Corners shrink evenly in a rectangle that is too small for them, so that round ones stay round.
        var room = area.Size / Vector2.Max(border.Min + border.Max - new Vector2(2f * sprite.Bleed), Vector2.One);
        var scale = MathF.Min(1f, MathF.Min(room.X, room.Y));
        area = area.Expanded(sprite.Bleed * scale);

        var fillEdge = area.X + area.Width * FillAmount;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border.Min * scale, area.Max - border.Max * scale, area.Max];

        // A pill's corners meet in its middle, so a sliver of them is what gets stretched.
        var (low, high) = (border.Min / sprite.Size, Vector2.One - border.Max / sprite.Size);
        ReadOnlySpan<Vector2> sourceCuts = [Vector2.Zero, low, Vector2.Max(high, low + new Vector2(ThinnestSlice)), Vector2.One];

        for (var x = 0; x < 3; x++)
        {
            var right = MathF.Min(cuts[x + 1].X, fillEdge);
            var sourceRight = float.Lerp(sourceCuts[x].X, sourceCuts[x + 1].X, Scalar.InverseLerp(cuts[x].X, cuts[x + 1].X, right));

            for (var y = 0; y < 3; y++)
            {
                var target = Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(right, cuts[y + 1].Y));
                var source = Rect.Between(
                    new Vector2(sourceCuts[x].X, sourceCuts[y].Y), new Vector2(sourceRight, sourceCuts[y + 1].Y));
                if (!target.IsEmpty)
                    painter.DrawSprite(sprite, sprite.Size, source, target, tint);
            }
        }
    }
}
