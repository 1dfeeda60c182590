/*
 * Draws the cameras' views of the render world, first those with a texture of their own and then
 * those for the screen. DrawCameras opens a picture, the canvases may then call DrawInCanvas for
 * their models, and EndPicture closes it. A camera's view is submitted to the shared _list, which
 * the painter then draws, either straight onto the surface or into a larger target that the
 * resolver shrinks. A lone screen camera without shadows goes through DrawOverStill, which reuses
 * a kept picture of what does not move.
 */
using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>Draws what the engine's cameras see.</summary>
public sealed class SceneRenderer(TextureCache textures) : IGraphicsDevice, IDisposable
{
    private const int TextureSupersampling = 2;

    /// <summary>Room before and behind a canvas for its models, each layer of which stands in front of the last.</summary>
    private const float CanvasDepth = 100_000f;

    /// <summary>Models in a canvas are lit from the viewer's upper left, whatever the world's sun does.</summary>
    private static readonly Lighting CanvasLighting = new() { SunDirection = new Vector3(0.35f, -0.55f, 0.75f) };

    /// <summary>
    /// One list serves cameras and canvas models alike, so it must be drawn before the next Begin.
    /// </summary>
    private readonly DrawList _list = new();
    private readonly List<Camera> _screenCameras = [];
    private readonly MeshPainter _painter = new(textures);
    private readonly Resolver _resolver = new();
    private readonly StillWorld _still = new();
    private RenderTarget? _largeScreen;
    private RenderTarget? _largeTexture;
    private ShadowMap? _shadowMap;
    /// <summary>
    /// Lets only the first model in a picture's canvases clear the depth, so later ones are still
    /// sorted against it.
    /// </summary>
    private bool _isCanvasDepthClear;

    /// <summary>The vertices submitted since the last sweep.</summary>
    public long VerticesDrawn => _painter.VerticesDrawn;

    public void Render(Camera camera, RenderTexture target)
    {
        var large = RenderTarget.Fit(ref _largeTexture, target.Width * TextureSupersampling, target.Height * TextureSupersampling);
        // The list gets the target's own height, not the doubled one: a 256 by 128 texture is
        // drawn at 512 by 256 but reported as 128 high.
        Draw(camera, large.Surface, target.Height, isFirst: true, shadowMapSize: 0);
        _resolver.Resolve(large, textures.IdOf(target), target.Width, target.Height);
    }

    /// <summary>Draws a lit mesh between the quads of a canvas, whose origin is its bottom left corner, with +z away.</summary>
    public void DrawInCanvas(MeshRenderer renderer, Matrix4x4 meshToCanvas, Vector2 canvasSize, float alpha)
    {
        // Quads that raylib still holds back lie beneath this mesh, so they must be drawn first.
        Rlgl.DrawRenderBatchActive();
        if (!_isCanvasDepthClear)
            ClearCanvasDepth();

        // The eye stands 100,000 before the canvas and sees 200,000 deep, which puts the canvas
        // plane z = 0 in the middle of the range.
        var eye = new Vector3(canvasSize / 2f, -CanvasDepth);
        var view = View.Orthographic(eye, Vector3.Forward, Vector3.Up, canvasSize, 0f, 2f * CanvasDepth);
        _list.Begin(view);
        renderer.Submit(_list, meshToCanvas, Color.White.WithAlpha(alpha));
        _list.Finish();
        _painter.Draw(_list, new Scenery(view, CanvasLighting, Time.Scaled, IsHazy: false));
    }

    /// <summary>
    /// The texture cache was passed in and stays with its owner.
    /// </summary>
    public void Dispose()
    {
        _painter.Dispose();
        _resolver.Dispose();
        _still.Dispose();
        _largeScreen?.Dispose();
        _largeTexture?.Dispose();
        _shadowMap?.Dispose();
    }

    /// <summary>Draws every enabled camera and leaves the surface bound for the canvases.</summary>
    /// <param name="isScreenHidden">Whether the canvases hide the whole screen, so that only cameras with a texture draw.</param>
    internal void DrawCameras(Surface screen, bool isScreenHidden)
    {
        _screenCameras.Clear();
        foreach (var camera in RenderWorld.Current.Cameras)
        {
            // These cameras draw during the loop, before any screen camera, so a screen that shows
            // their textures gets this picture's version.
            if (camera.TargetTexture is { } target)
                Render(camera, target);
            else if (!isScreenHidden)
                _screenCameras.Add(camera);
        }

        // List.Sort may swap equal items, so the id settles ties in depth and keeps overlapping
        // cameras in a steady order.
        _screenCameras.Sort(static (a, b) => (a.Depth, a.InstanceId).CompareTo((b.Depth, b.InstanceId)));
        DrawScreenCameras(screen);
        // The surface now holds the world's depth, which must not hide models in the canvases.
        _isCanvasDepthClear = false;
    }

    internal void EndPicture() => _painter.EndPicture();

    private void ClearCanvasDepth()
    {
        // A clear obeys the scissor rectangle, and a clipped canvas would otherwise leave old
        // depth outside it. The canvases rely on the test being on again afterwards.
        Rlgl.DisableScissorTest();
        Surface.Clear(null);
        Rlgl.EnableScissorTest();
        _isCanvasDepthClear = true;
    }

    private void DrawScreenCameras(Surface screen)
    {
        // This also happens when a canvas hides the screen. The canvases still need the surface
        // bound.
        if (_screenCameras.Count == 0)
        {
            screen.Bind();
            Surface.Clear(Color.Black);
            return;
        }

        var quality = Quality.Current;
        var size = new Vector2(screen.Viewport.Width, screen.Viewport.Height) * quality.Supersampling;
        // The kept picture replaces the whole surface, so it cannot lie over another camera's, and
        // it cannot hold shadows that move.
        if (_screenCameras.Count == 1 && quality.ShadowMapSize == 0)
        {
            DrawOverStill(_screenCameras[0], screen, (int)size.X, (int)size.Y);
            return;
        }

        // Null means that the cameras draw straight onto the screen.
        var large = quality.Supersampling > 1f ? RenderTarget.Fit(ref _largeScreen, (int)size.X, (int)size.Y) : null;
        for (var i = 0; i < _screenCameras.Count; i++)
            Draw(_screenCameras[i], large?.Surface ?? screen, screen.Viewport.Height, isFirst: i == 0, quality.ShadowMapSize);

        if (large is not null)
            _resolver.Resolve(large, screen);
    }

    /// <summary>Draws one camera's picture, over the kept picture of what stands still when it can.</summary>
    private void DrawOverStill(Camera camera, Surface screen, int width, int height)
    {
        var world = RenderWorld.Current;
        var view = camera.PictureView;
        _list.Begin(view, null, screen.Viewport.Height);
        world.Submit(_list, camera.CullingMask);
        _list.Finish();

        var background = camera.Background ?? world.Lighting.HazeColor;
        var scenery = new Scenery(view, world.Lighting, Time.Scaled, IsHazy: camera.Background is null);
        var plan = _still.Sort(_list.Opaque, new StillWorld.Setting(view.WorldToClip, view.Position, world.Lighting, background, width, height));
        // Keep first draws the still things into the kept picture, then goes on through the else
        // branch below like OverKept. What blends is left out here, since it has to go over the
        // moving things too.
        if (plan == StillWorld.Plan.Keep)
        {
            _still.Picture.Bind();
            Surface.Clear(background);
            _painter.Draw(_still.Still, blended: null, scenery);
        }

        var isSupersampled = width != screen.Viewport.Width;
        var surface = isSupersampled ? RenderTarget.Fit(ref _largeScreen, width, height).Surface : screen;
        // Bound only now, because filling the kept picture binds another framebuffer.
        surface.Bind();
        if (plan == StillWorld.Plan.Whole)
        {
            Surface.Clear(background);
            _painter.Draw(_list, scenery);
        }
        else
        {
            // The laid depth lets still things hide moving ones, so it must come before they are
            // drawn.
            _still.Lay(surface);
            _painter.Draw(_still.Moving, _list.Blended, scenery);
        }

        if (isSupersampled)
            _resolver.Resolve(_largeScreen!, screen);
    }

    /// <param name="pixelsHigh">The picture's height in the pixels that the player sees.</param>
    private void Draw(Camera camera, Surface surface, int pixelsHigh, bool isFirst, int shadowMapSize)
    {
        var world = RenderWorld.Current;
        var view = camera.PictureView;
        var shadows = shadowMapSize > 0 ? AimShadows(view, world.Lighting, shadowMapSize) : default(SunShadows?);

        // With the sun's view given as well, one submission fills both the camera's queues and the
        // shadow casters.
        _list.Begin(view, shadows?.View, pixelsHigh);
        world.Submit(_list, camera.CullingMask);
        _list.Finish();

        // The shadow map has to be finished before the main pass reads it, and it binds its own
        // framebuffer, so the camera's surface is bound after it.
        if (shadows is { } sun)
        {
            sun.Map.Surface.Bind();
            Surface.Clear(null);
            _painter.DrawDepth(_list.ShadowCasters, sun.View);
        }

        var background = camera.Background ?? world.Lighting.HazeColor;
        surface.Bind();
        // A later camera with a clear background keeps the colours beneath it and starts only its
        // depth afresh.
        Surface.Clear(isFirst || background.A > 0f ? background : null);
        _painter.Draw(_list, new Scenery(view, world.Lighting, Time.Scaled, IsHazy: camera.Background is null, shadows));
    }

    private SunShadows AimShadows(in View view, Lighting lighting, int mapSize)
    {
        // A missing map has no size, so the first call makes one. It is then kept until the
        // quality asks for another size.
        if (_shadowMap?.Size != mapSize)
        {
            _shadowMap?.Dispose();
            _shadowMap = new ShadowMap(mapSize);
        }

        var (sunView, texel) = SunFraming.Frame(view, lighting, mapSize);
        return new SunShadows(_shadowMap, sunView, texel);
    }
}
