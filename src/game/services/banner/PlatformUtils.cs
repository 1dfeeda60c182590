/*
 * Tells tablets from phones by the screen's diagonal and shape, worked out anew on each read.
 */
namespace Ferrowind.Game.Services;

public static class PlatformUtils
{
    private const float TabletInches = 6.5f;
    private const float PhoneAspectRatio = 2f;

    public static float DeviceDiagonalSizeInInches => Display.Size.Length() / Display.Density;

    /// <summary>
    /// Both comparisons are strict, so a 2000 by 1000 screen has a ratio of exactly 2 and is no
    /// tablet at any size.
    /// </summary>
    public static bool IsTablet =>
        DeviceDiagonalSizeInInches > TabletInches
        && MathF.Max(Display.Width, Display.Height) / MathF.Min(Display.Width, Display.Height) < PhoneAspectRatio;
}
