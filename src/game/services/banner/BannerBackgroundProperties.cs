namespace Ferrowind.Game.Services;

public interface BannerBackgroundProperties
{
    /// <summary>The pixels that a banner of that many density-independent units covers above the screen's bottom edge.</summary>
    float Height(float bannerHeight);
}

public sealed class AndroidBannerBackgroundProperties : BannerBackgroundProperties
{
    public float Height(float bannerHeight) =>
        BannerMetrics.Height(bannerHeight, DisplayMetricsAndroid.Density, Display.SafeArea, Display.Height);
}

public sealed class EditorBannerBackgroundProperties : BannerBackgroundProperties
{
    private static readonly float Density = MathF.Round(Display.Density / DisplayMetricsAndroid.BaseDpi);

    public float Height(float bannerHeight) => BannerMetrics.Height(bannerHeight, Density, Display.SafeArea, Display.Height);
}

public static class BannerBackgroundPropertiesFactory
{
    public static BannerBackgroundProperties Create() => new AndroidBannerBackgroundProperties();
}

public static class BannerMetrics
{
    /// <summary>A safe area that reaches the top of the screen contributes no inset.</summary>
    public static float Height(float bannerHeight, float density, Rect safeArea, int screenHeight)
    {
        var inset = screenHeight == (int)safeArea.Max.Y ? 0 : (int)safeArea.Min.Y;
        return inset + (density * bannerHeight + 1f);
    }
}
