/*
 * Builds the pause menu and the restart question as two pages of one screen, both hidden at first.
 * Each page is a preset object that contains its own backdrop and popup, so showing the page
 * object shows its contents. The holder gets both pages and the buttons of each, which lets its
 * user move between them.
 */
namespace Ferrowind.Content.PackageScreens;

public static class PauseScreenLayout
{
    public static PauseScreenReferenceHolder Build(SceneObject canvas)
    {
        var texts = PackageUi.Texts;
        // Continue's offset of 216 is Restart's offset of 64 plus its height of 132 and a gap of
        // 20, so a change to Restart's size has to move Continue too.
        var pause = Page(
            "Pause",
            Ui.Backdrop().Get(out SceneObject backdrop),
            Ui.Popup(
                "Title", Tone.Blue, 840f, 980f,
                PackageUi.Hero("Truck", 260f, Theme.Sunshine).At(0f, 190f),
                Ui.Caption("Question", TextSize.Normal).Size(720f, 80f).Saying(texts.WantToExitQ).At(0f, -50f).Get(out SceneObject exit),
                Ui.Button("Continue", Tone.Green, Ui.Icon("Play"), PackageUi.Label(texts.Continue))
                    .Size(620f, 150f).At(Anchor.Bottom, 0f, 216f).Get(out SceneObject resume),
                Ui.Button("Restart", Tone.Orange, Ui.Icon("Refresh"), PackageUi.Label(texts.Restart))
                    .Size(620f, 132f).At(Anchor.Bottom, 0f, 64f).Get(out SceneObject restart))
                .Saying(texts.Pause).Get("Ribbon/Title", out SceneObject pauseTitle));

        var question = Page(
            "RestartQuestion",
            Ui.Backdrop(),
            Ui.Popup(
                "Title", Tone.Orange, 900f, 720f,
                PackageUi.Hero("Flag", 240f, Theme.Sunshine).At(0f, 60f),
                Ui.Row(
                    "Answers", 800f, 132f,
                    Ui.Button("No", Tone.Red, PackageUi.Label(texts.No)).Get(out SceneObject no),
                    Ui.Button("Yes", Tone.Green, PackageUi.Label(texts.Yes)).Get(out SceneObject yes)).At(Anchor.Bottom, 0f, 64f))
                .Saying(texts.RestartQ).Get("Ribbon/Title", out SceneObject restartTitle));

        var screen = Ui.Group("PauseScreen", pause, question);
        canvas.Adopt(screen);
        // TextRestart is the title of the question page while ButtonRestart belongs to the pause
        // page, and DarkBackground is the pause page's backdrop alone.
        return screen.Add(new PauseScreenReferenceHolderBehaviour
        {
            DarkBackground = backdrop,
            TextPause = pauseTitle,
            TextWantToExit = exit,
            TextRestart = restartTitle,
            ButtonRestart = restart,
            ButtonContinue = resume,
            ButtonContinueNo = no,
            ButtonContinueYes = yes,
            ScreenPresetPause = pause,
            ScreenPresetRestart = question,
        });
    }

    /// <summary>This screen switches its preset objects themselves, so each holds its widgets and lists none.</summary>
    private static SceneObject Page(string name, params IEnumerable<SceneObject> widgets) =>
        Ui.Preset(name, []).Fill().Adopt(widgets).Hidden();
}
