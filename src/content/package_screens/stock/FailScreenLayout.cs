/*
 * Builds the level-failed screen in one expression, catching the widgets that the holder needs
 * through out variables as they are made, then parents the screen to the canvas and returns the
 * holder added to it.
 */
namespace Ferrowind.Content.PackageScreens;

public static class FailScreenLayout
{
    public static FailScreenReferenceHolder Build(SceneObject canvas)
    {
        var screen = Ui.Screen(
            "Fail",
            out var preset,
            Ui.Backdrop(0.8f).Get(out SceneObject backdrop),
            Ui.Group(
                "LevelFailed",
                Ui.Glow(1300f, Tone.Red.Color.WithAlpha(0.6f)).At(0f, 60f),
                Ui.Ribbon("Title", Tone.Red, 940f).Saying(PackageUi.Texts.LevelFailed).At(0f, 480f),
                Ui.Icon("StarEmpty", 270f).At(-300f, 20f).Turned(18f),
                Ui.Icon("StarEmpty", 270f).At(300f, 20f).Turned(-18f),
                Ui.Icon("StarEmpty", 360f).At(0f, 110f).Playing(Motions.Wiggle)).Playing(Motions.PopIn).Get(out SceneObject picture),
            PackageUi.TapAnywhere("Continue", PackageUi.Texts.TapToContinue).Get(out SceneObject tap));

        canvas.Adopt(screen);
        // ImageLevelFailed is the whole LevelFailed group, so whatever is done to it covers the
        // glow, the ribbon and the three stars together.
        return screen.Add(new FailScreenReferenceHolderBehaviour
        {
            DarkBackground = backdrop,
            ImageLevelFailed = picture,
            TapToContinueButton = tap,
            ScreenPresetFinal = preset,
        });
    }
}
