using Raylib_cs;

namespace Ferrowind.Desktop.Canvases;

/// <summary>Draws the canvases over the world as batched quads, painted for the window's real pixel size.</summary>
internal sealed class CanvasPass : CanvasPainter, IDisposable
{
    /// <summary>A widget may grow by this much, as a pulse does, before it is painted again at twice the size.</summary>
    private const float TolerableStretch = 1.3f;

    /// <summary>A model drawn after a flat widget stands this much nearer than those before, so that the hierarchy's order holds.</summary>
    private const float ModelLayerDepth = 1500f;

    private static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);
    private static readonly Rect MiddleTexel = new(0.5f, 0.5f, 0f, 0f);

    private readonly TextureCache _textures;
    private readonly SceneRenderer _scene;
    private readonly RasterCache _rasters = new();
    private readonly CoverFinder _covers;
    private PixelRect _viewport;
    private float _pixelsPerUnit;
    private Rect _scissor;
    private int _modelLayer;
    private bool _isLayerCovered;
    private int _piece;
    private int _firstShown;

    public CanvasPass(TextureCache textures, SceneRenderer scene)
    {
        (_textures, _scene) = (textures, scene);
        _covers = new CoverFinder(_rasters);
    }

    /// <summary>
    /// Pixels for each unit of the widget being drawn. Its scale counts in powers of two, or a pop-in would paint every
    /// frame.
    /// </summary>
    private float RasterScale
    {
        get
        {
            var scale = MathF.Max(Matrix.X.Length(), Matrix.Y.Length());
            return _pixelsPerUnit * Math.Clamp(float.Exp2(MathF.Ceiling(MathF.Log2(scale / TolerableStretch))), 0.5f, 4f);
        }
    }

    /// <summary>The count of the pieces that the canvases draw before the last one that hides the whole screen, or -1.</summary>
    public int FindCover(GameEngine engine) => _covers.Find(engine);

    /// <param name="firstShown">How many of the first pieces are hidden by a later one, and left out.</param>
    public void Draw(GameEngine engine, PixelRect viewport, int firstShown)
    {
        (_viewport, _pixelsPerUnit, _scissor) = (viewport, viewport.Width / (float)Display.Width, default);
        (_modelLayer, _piece, _firstShown) = (0, 0, firstShown);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, Display.Width, 0, Display.Height, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();

        foreach (var canvas in engine.Ui.Canvases)
            Paint(canvas.Transform, canvas.Transform.WorldMatrix, Display.SafeArea);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        _rasters.EndPicture();
    }

    public void Dispose() => _rasters.Dispose();

    protected override void DrawSprite(Sprite sprite, Vector2 size, Rect source, Rect target, Color tint)
    {
        if (_piece++ < _firstShown)
            return;

        if (sprite.Texture is { } texture)
            DrawQuad(new Raster(_textures.IdOf(texture), WholeTexture, default), source, target, tint);
        else if (sprite == Sprite.Blank)
            DrawQuad(_rasters.Of(sprite, sprite.Size), MiddleTexel, target, tint);
        else
            DrawQuad(_rasters.Of(sprite, size * RasterScale), source, target, tint);
    }

    protected override void DrawGlyph(GlyphShape glyph, Vector2 origin, Color color)
    {
        if (_piece++ < _firstShown)
            return;

        var scale = RasterScale;
        var raster = _rasters.Of(glyph with { Size = glyph.Size * scale, Spread = glyph.Spread * scale });

        // A baseline between two rows of pixels would blur the whole line.
        if (Matrix is { M12: 0f, M22: 1f })
            origin.Y = MathF.Round((origin.Y + Matrix.M32) * _pixelsPerUnit) / _pixelsPerUnit - Matrix.M32;

        DrawQuad(raster, WholeTexture, Rect.Between(origin + raster.Pixels.Min / scale, origin + raster.Pixels.Max / scale), color);
    }

    protected override void DrawMesh(MeshRenderer mesh, in Matrix4x4 placement)
    {
        if (_piece++ < _firstShown)
            return;

        ApplyClip();
        if (_isLayerCovered)
            (_modelLayer, _isLayerCovered) = (_modelLayer + 1, false);

        _scene.DrawInCanvas(mesh, placement * Matrix4x4.CreateTranslation(0f, 0f, -_modelLayer * ModelLayerDepth), Display.Size, Alpha);
    }

    private void DrawQuad(Raster raster, Rect source, Rect target, Color tint)
    {
        ApplyClip();
        _isLayerCovered = true;

        var alpha = Scalar.Clamp01(tint.A * Alpha);
        Rlgl.SetTexture(raster.TextureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(tint.R * alpha, tint.G * alpha, tint.B * alpha, alpha);

        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight])
        {
            var within = source.Min + source.Size * corner;
            var point = Vector2.Transform(target.Min + target.Size * corner, Matrix);
            Rlgl.TexCoord2f(raster.Uv.X + raster.Uv.Width * within.X, raster.Uv.Y + raster.Uv.Height * (1f - within.Y));
            Rlgl.Vertex3f(point.X, point.Y, 0f);
        }

        Rlgl.End();
    }

    private void ApplyClip()
    {
        if (Clip == _scissor)
            return;

        Rlgl.DrawRenderBatchActive();
        _scissor = Clip;

        var pixels = new Vector2(_viewport.Width, _viewport.Height) / Display.Size;
        var (min, max) = (Vector2.Round(Clip.Min * pixels), Vector2.Round(Clip.Max * pixels));
        Rlgl.Scissor(_viewport.X + (int)min.X, _viewport.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
