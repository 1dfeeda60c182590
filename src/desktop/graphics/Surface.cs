using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>Where drawing goes: a part of a frame buffer, 0 being the window's.</summary>
public readonly record struct Surface(uint Framebuffer, PixelRect Viewport)
{
    internal void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(Viewport.X, Viewport.Y, Viewport.Width, Viewport.Height);
    }

    /// <summary>Clears the depth of the bound frame buffer, and its colour when one is given.</summary>
    internal static void Clear(Color? color)
    {
        var paints = color.HasValue;
        var bytes = (color ?? Color.Clear).ToVector() * (color?.A ?? 0f) * byte.MaxValue;
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)((color?.A ?? 0f) * byte.MaxValue));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
