/*
 * Shows and hides an image strip whose height follows the banner's.
 */
namespace Ferrowind.Game.Services;

/// <summary>A coloured strip behind the banner.</summary>
public interface BannerBackground
{
    void Show(float bannerHeight);
    void Hide();
}

public sealed class BannerBackgroundImpl(BannerBackgroundProperties properties, Image image, Color color) : BannerBackground
{
    public void Show(float bannerHeight)
    {
        image.SceneObject.SetActive(true);
        // Replaces the height and keeps the width. At density 2, a 50-unit banner without inset
        // gives 2 * 50 + 1 = 101.
        image.RectTransform.SizeDelta = image.RectTransform.SizeDelta with { Y = properties.Height(bannerHeight) };
        image.Color = color;
    }

    public void Hide() => image.SceneObject.SetActive(false);
}
