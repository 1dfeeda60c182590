/*
 * Builds the in-game screen with its pause, restart and skip buttons, and gives its preset a
 * variant for play without ads.
 */
namespace Ferrowind.Content.PackageScreens;

public static class GameScreenLayout
{
    public static GameScreenReferenceHolder Build(SceneObject canvas)
    {
        var pause = Ui.IconButton("Pause", Tone.Blue, "Pause").At(Anchor.TopLeft, Theme.Margin, -26f);
        var restart = Ui.IconButton("Restart", Tone.Orange, "Refresh").At(Anchor.TopLeft, 192f, -26f);
        var skip = Ui.AdButton("Skip").Saying(PackageUi.Texts.Skip).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin);

        var screen = Ui.Screen("Game", out var preset, pause, restart, skip);
        // The skip button is an ad button, so without ads the variant moves it to the hidden list
        // and leaves the other two showing.
        preset.With(Ui.Variant(adsExist: false, [pause, restart], [skip]));

        canvas.Adopt(screen);
        return screen.Add(new GameScreenReferenceHolderBehaviour
        {
            ButtonPause = pause,
            ButtonRestart = restart,
            ButtonLevelSkip = skip,
            ScreenPresetGame = preset,
        });
    }
}
