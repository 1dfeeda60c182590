namespace Ferrowind.Engine.Rendering;

/// <summary>Draws for the engine outside the window's own picture. A run without a window has none.</summary>
public interface IGraphicsDevice
{
    void Render(Camera camera, RenderTexture target);
}
