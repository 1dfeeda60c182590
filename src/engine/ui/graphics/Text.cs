namespace Ferrowind.Engine.Ui;

/// <summary>
/// A label. It understands colour and link tags, and shrinks to fit its rectangle. Nothing is shaped until somebody looks.
/// </summary>
public sealed class Text : Graphic
{
    private TextLayout? _layout;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get;
        set => field = value ?? "";
    } = "";

    public Font Font { get; set; } = Font.Heavy;

    public float FontSize { get; set; } = 44f;

    /// <summary>The fraction of <see cref="FontSize"/> down to which the text may shrink.</summary>
    public float MinScale { get; set; } = 0.5f;

    /// <summary>Where the lines sit in the rectangle: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Whether a row makes the rectangle as wide as the text, within the room that the row has left.</summary>
    public bool HugsInRow { get; set; }

    /// <summary>The text as it is laid out in the rectangle now.</summary>
    public TextLayout Layout => (_layout ??= new TextLayout()).Arrange(Value, Format, Box);

    /// <summary>The room that the text is set in, when a row has made the rectangle narrower than that.</summary>
    internal Vector2? Room { get; set; }

    private Vector2 Box => Room ?? RectTransform.Rect.Size;

    private Vector2 BoxCorner => RectTransform.Rect.Min + (RectTransform.Rect.Size - Box) * Alignment;

    private TextFormat Format => new(Font, FontSize, FontSize * MinScale, Alignment, Wraps, Application.Language == "ja");

    /// <summary>The number of the link under a screen point, or -1.</summary>
    public int LinkAt(Vector2 screenPoint) =>
        RectTransform.FromScreen(screenPoint) is { } local ? Layout.LinkAt(local - BoxCorner) : -1;

    internal override void Draw(CanvasPainter painter)
    {
        var layout = Layout;
        var shrink = layout.FontSize / FontSize;
        var outline = GetComponent<Outline>();
        var spread = outline is { Enabled: true } ? outline.Width * shrink : 0f;

        // The shadow belongs to the outlined look, and goes when that is switched off.
        if (GetComponent<Shadow>() is { Enabled: true } shadow && outline is not { Enabled: false })
            DrawGlyphs(painter, layout, shadow.Offset * shrink, spread, shadow.Color);
        if (outline is { Enabled: true })
            DrawGlyphs(painter, layout, Vector2.Zero, spread, outline.Color);
        DrawGlyphs(painter, layout, Vector2.Zero, 0f, null);
    }

    private void DrawGlyphs(CanvasPainter painter, TextLayout layout, Vector2 offset, float spread, Color? effectColor)
    {
        offset += BoxCorner;
        foreach (var glyph in layout.Glyphs)
        {
            var color = (effectColor ?? glyph.Markup.Color) is { } own ? own.WithAlpha(own.A * Color.A) : Color;
            painter.DrawGlyph(new GlyphShape(glyph.Face, glyph.Id, layout.FontSize, spread), glyph.Origin + offset, color);
        }
    }
}
