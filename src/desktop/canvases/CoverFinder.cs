namespace Ferrowind.Desktop.Canvases;

/// <summary>
/// Finds the last piece of the canvases that hides the whole screen: a painting without a pixel to see through, drawn
/// whole, upright, untinted and unclipped. Nothing drawn before it shows, the world included.
/// </summary>
internal sealed class CoverFinder(RasterCache rasters) : CanvasPainter
{
    private static readonly Rect WholeSprite = new(0f, 0f, 1f, 1f);
    private static readonly Rect Screen = new(0f, 0f, Display.Width, Display.Height);

    private int _piece;
    private int _cover;

    /// <summary>The count of the pieces, glyphs and models drawn before the last that covers the screen, or -1 when none does.</summary>
    public int Find(GameEngine engine)
    {
        (_piece, _cover) = (0, -1);
        if (!rasters.HasOpaque)
            return _cover;

        foreach (var canvas in engine.Ui.Canvases)
            Paint(canvas.Transform, canvas.Transform.WorldMatrix, Display.SafeArea);

        return _cover;
    }

    protected override void DrawSprite(Sprite sprite, Vector2 size, Rect source, Rect target, Color tint)
    {
        if (tint.A * Alpha >= 1f && source == WholeSprite && Matrix is { M12: 0f, M21: 0f } && Covers(Clip)
            && Covers(Rect.Between(Vector2.Transform(target.Min, Matrix), Vector2.Transform(target.Max, Matrix)))
            && rasters.IsOpaque(sprite))
        {
            _cover = _piece;
        }

        _piece++;
    }

    protected override void DrawGlyph(GlyphShape glyph, Vector2 origin, Color color) => _piece++;

    protected override void DrawMesh(MeshRenderer mesh, in Matrix4x4 placement) => _piece++;

    private static bool Covers(Rect area) =>
        area.X <= Screen.X && area.Y <= Screen.Y && area.Max.X >= Screen.Max.X && area.Max.Y >= Screen.Max.Y;
}
