/*
 * Draws a render target's texture over a surface with the "resolve" shader, in a single triangle.
 * The overload for textures lends its own framebuffer to the texture, runs the same pass flipped,
 * and lets the texture go again.
 */
using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>Shrinks a supersampled picture onto a surface.</summary>
internal sealed class Resolver : IDisposable
{
    private readonly ShaderProgram _program = new("resolve");
    /// <summary>
    /// A core profile draws nothing without a bound vertex array, even when the shader reads no
    /// attributes.
    /// </summary>
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private readonly uint _textureFramebuffer = Rlgl.LoadFramebuffer();

    public void Resolve(RenderTarget source, Surface target, bool flips = false)
    {
        target.Bind();
        _program.Use();
        _program.Set("flip", flips ? 1f : 0f);

        Rlgl.DisableColorBlend();
        Rlgl.EnableTexture(source.TextureId);
        Rlgl.EnableVertexArray(_noVertices);
        // No buffer feeds these three vertices, so the shader has to place them by their number.
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Resolves into a texture, which like every other is stored top row first.</summary>
    public void Resolve(RenderTarget source, uint texture, int width, int height)
    {
        Attach(texture);
        Resolve(source, new Surface(_textureFramebuffer, new PixelRect(0, 0, width, height)), flips: true);
        // Attaching 0 detaches the texture, so the framebuffer does not cling to one that its
        // owner may delete.
        Attach(0);
    }

    public void Dispose()
    {
        _program.Dispose();
        Rlgl.UnloadVertexArray(_noVertices);
        Rlgl.UnloadFramebuffer(_textureFramebuffer);
    }

    private void Attach(uint texture) =>
        Rlgl.FramebufferAttach(
            _textureFramebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
}
