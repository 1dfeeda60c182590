using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>The depth of the world as the sun sees it.</summary>
internal sealed class ShadowMap : IDisposable
{
    public ShadowMap(int size)
    {
        Size = size;
        TextureId = Rlgl.LoadTextureDepth(size, size, false);
        Surface = new Surface(Rlgl.LoadFramebuffer(), new PixelRect(0, 0, size, size));
        Rlgl.FramebufferAttach(
            Surface.Framebuffer, TextureId, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    public int Size { get; }

    public uint TextureId { get; }

    public Surface Surface { get; }

    /// <summary>Raylib deletes a frame buffer's depth texture with it.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(Surface.Framebuffer);
}
