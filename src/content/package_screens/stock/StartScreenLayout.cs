/*
 * Builds the start screen: a tap-anywhere target to begin the level, a guide with the logo and a
 * hand, and buttons for settings, missions and the VIP shop. One expression creates the widgets
 * and catches those the holder needs; the logo and the hand go along as parts of the guide.
 */
namespace Ferrowind.Content.PackageScreens;

public static class StartScreenLayout
{
    private const float ButtonSize = 156f;

    public static StartScreenReferenceHolder Build(SceneObject canvas)
    {
        // The logo's sprite is looked up once, for the language in use when Build runs. The
        // right-hand button takes a negative margin because its offset has to run inward from the
        // right edge.
        var screen = Ui.Screen(
            "Start",
            out var preset,
            Ui.Backdrop(0.3f).Get(out SceneObject backdrop),
            PackageUi.TapAnywhere("StartGame", PackageUi.Texts.TapToStart).Get(out SceneObject start),
            Ui.Group(
                "Guide",
                Ui.Rays(1100f, Theme.Sunshine.WithAlpha(0.7f)).At(0f, 300f),
                Ui.Picture("Logo", Resources.Load<Sprite>(Ui.Texts.Language.AppNameSpritePath()), 900f, 640f).At(0f, 300f),
                Ui.Icon("Hand", 200f).At(20f, -380f).Playing(Motions.Bob)).Get(out SceneObject guide),
            Ui.IconButton("Settings", Tone.Blue, "Settings").At(Anchor.TopLeft, Theme.Margin, -26f).Get(out SceneObject settings),
            Ui.IconButton("Missions", Tone.Orange, "Missions", ButtonSize)
                .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Get(out SceneObject missions),
            Ui.IconButton("VipShop", Tone.Violet, "Crown", ButtonSize)
                .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Get(out SceneObject vipShop));

        canvas.Adopt(screen);
        return screen.Add(new StartScreenReferenceHolderBehaviour
        {
            DarkBackground = backdrop,
            ButtonStartGame = start,
            ButtonDailyMissions = missions,
            ButtonVipShop = vipShop,
            ButtonSettings = settings,
            StartGuide = guide,
            ScreenPresetStartScreen = preset,
        });
    }
}
