namespace Ferrowind.Platform.Device;

/// <summary>The display in the terms of a phone.</summary>
public static class DisplayMetricsAndroid
{
    /// <summary>The dots per inch at which a pixel is one density-independent unit.</summary>
    public const float BaseDpi = 160f;

    /// <summary>Pixels per density-independent unit.</summary>
    public const float Density = DensityDPI / BaseDpi;

    public const float DensityDPI = Display.Density;
    public const float ScaledDensity = Density;
    public const float XDPI = DensityDPI;
    public const float YDPI = DensityDPI;
    public const int HeightPixels = Display.Height;
    public const int WidthPixels = Display.Width;
}
