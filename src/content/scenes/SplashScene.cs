namespace Ferrowind.Content.Scenes;

internal static class SplashScene
{
    /// <summary>
    /// Above the game's screens and the banner, which stays in from one island to the next, and beneath the consent popup, the
    /// store's dialog and the full-screen ads.
    /// </summary>
    private const int SortOrder = ServiceViews.BannerOrder + 1;

    public static IEnumerable<SceneObject> Build()
    {
        var picture = Ui.Surface("Picture", SplashArt.Seascape, Display.Width, Display.Height).Adopt(
            Ui.Rays(1900f, Color.White.WithAlpha(0.4f)).At(0f, 470f),
            Ui.Picture("Island", SplashArt.Island, 1040f, 1040f).At(0f, -170f),
            Ui.Picture("AppName", null, 1000f, 640f).At(0f, 540f).Playing(Motions.Bob).Get(out Image appName),
            Ui.Icon("Blade", 110f).CenteredAt(Anchor.Bottom, 0f, 250f).Playing(Motions.Spin(1.2f)),
            Ui.Label("Status").At(Anchor.Bottom, 0f, 110f).Get(out Text loading),
            Ui.Label("Version", TextSize.Small).Aligned(Anchor.Right).At(Anchor.BottomRight, -Theme.Margin, Theme.Gap).Get(out Text version));

        var splash = new SplashBehaviour { MainPicture = picture, AppName = appName, LoadingText = loading, VersionText = version };
        return
        [
            new SceneObject(SplashBehaviour.ScopeObjectName).With(new SceneScope()).Hidden(),
            new SceneObject("SDK").With(new DontDestroySDKSceneObject()),
            new SceneObject("ConsentLookup").With(new GdprBehaviour()),
            Canvas.Create(SplashFactory.CanvasName, SortOrder).Adopt(picture).With(splash),
        ];
    }
}
