using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>Makes whole pictures of the running engine: the world, then the canvases. It needs an open window.</summary>
public sealed class PictureMaker : IDisposable
{
    private readonly TextureCache _textures = new();
    private readonly SceneRenderer _scene;
    private readonly CanvasPass _canvases;

    public PictureMaker()
    {
        _scene = new SceneRenderer(_textures);
        _canvases = new CanvasPass(_textures, _scene);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>What an engine needs to draw into textures.</summary>
    public IGraphicsDevice Device => _scene;

    /// <summary>The vertices that the last picture submitted, of the world, the textures that cameras draw and the canvases.</summary>
    public long VerticesDrawn { get; private set; }

    public void Draw(GameEngine engine, Surface surface)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        var cover = _canvases.FindCover(engine);
        _scene.DrawCameras(surface, isScreenHidden: cover >= 0);
        _canvases.Draw(engine, surface.Viewport, firstShown: Math.Max(cover, 0));

        VerticesDrawn = _scene.VerticesDrawn;
        _scene.EndPicture();
        _textures.Sweep();
    }

    public void Dispose()
    {
        _canvases.Dispose();
        _scene.Dispose();
        _textures.Dispose();
    }
}
