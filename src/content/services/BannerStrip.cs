/*
 * Draws a strip across the bottom of the screen in place of a banner, on a canvas that starts
 * hidden. Build passes the strip's image to the component, and Show colours and sizes it before
 * revealing the canvas.
 */
using static Ferrowind.Content.Kit.Ui;

namespace Ferrowind.Content.Services;

/// <summary>The slim strip along the bottom edge that stands in for a banner.</summary>
internal sealed class BannerStrip : Component, BannerView
{
    public required Image Strip { get; init; }

    public static SceneObject Build() => Canvas.Create("Banner", ServiceViews.BannerOrder).Hidden().Adopt(
            Box("Strip", Display.Width).At(Anchor.Bottom).With(new Image()).Get(out Image strip).Adopt(
                Box("Edge", Display.Width, 6f).At(Anchor.Top).With(new Image { Color = Theme.Ink }),
                Row(
                    "Message",
                    Display.Width - 2f * Theme.Margin,
                    100f,
                    Icon("Ad", 84f),
                    Caption("Notice").Saying(Texts.BannerStandIn).Tinted(Tone.Grey.Color)).At(0f, -3f)))
        .With(new BannerStrip { Strip = strip });

    public void Show(float heightInPixels, Color background)
    {
        Strip.Color = background;
        // The height is applied at each Show, so it may differ between calls; the message row
        // inside keeps the height of 100 given in Build.
        Strip.SceneObject.Size(Display.Width, heightInPixels);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
