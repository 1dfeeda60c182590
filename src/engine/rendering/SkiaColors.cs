using SkiaSharp;

namespace Ferrowind.Engine.Rendering;

public static class SkiaColors
{
    /// <summary>The colour as a painted texture's canvas takes it.</summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
