/*
 * Builds a blue loading screen with a picture, a label and a progress bar, and hands the last two
 * to a FakeLoading component, which gets the duration and the randomize flag unchanged.
 */
namespace Ferrowind.Content.PackageScreens;

public static class FakeLoadingLayout
{
    public static FakeLoading Build(SceneObject canvas, float seconds, bool randomize)
    {
        var screen = Ui.Group("Loading").With(new Image { Color = Tone.Blue.Color }).Adopt(
            PackageUi.Hero("Truck", 480f, Color.White.WithAlpha(0.6f)).At(0f, 200f),
            PackageUi.Label(PackageUi.Texts.Loading, TextSize.Title).Size(900f, 100f).At(0f, -420f).Get(out Text label),
            Ui.Bar("Progress", Theme.Sunshine, 820f, 76f).At(0f, -540f).Get(out Slider bar));

        canvas.Adopt(screen);
        return screen.Add(new FakeLoading { ProgressBar = bar, ProgressText = label, LoadingTime = seconds, RandomizeTime = randomize });
    }
}
