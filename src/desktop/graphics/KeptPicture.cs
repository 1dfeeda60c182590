using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>
/// An off-screen picture whose colour and depth can both be read back, to be laid over a surface of its size as if it had
/// been drawn there.
/// </summary>
internal sealed unsafe class KeptPicture : IDisposable
{
    private const int DepthSlot = 1;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _color;
    private readonly uint _depth;

    public KeptPicture(int width, int height)
    {
        _color = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        _depth = Rlgl.LoadTextureDepth(width, height, false);
        Rlgl.FramebufferAttach(_framebuffer, _color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(_framebuffer, _depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(_framebuffer))
            throw new InvalidOperationException("The graphics driver cannot keep a picture with its depth.");

        Surface = new Surface(_framebuffer, new PixelRect(0, 0, width, height));
    }

    public Surface Surface { get; }

    /// <summary>Overwrites the colour and the depth of the bound surface, which has the kept picture's size, with the kept ones.</summary>
    public void Lay(ShaderProgram program, Surface onto)
    {
        program.Use();
        program.Set("picture", 0);
        program.Set("depth", DepthSlot);
        program.Set("corner", new Vector2(onto.Viewport.X, onto.Viewport.Y));

        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.ActiveTextureSlot(DepthSlot);
        Rlgl.EnableTexture(_depth);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_color);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.ActiveTextureSlot(DepthSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(_color);
        Rlgl.UnloadTexture(_depth);
    }
}
