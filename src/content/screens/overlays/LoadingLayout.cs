/*
 * Builds one loading screen that serves purchases, ad countdowns and plain loading, and registers
 * the frames of its spinner. AddResources and Build are tied by FramesFolder: the first registers
 * the sprites under it, the second hands the same path to the holder. Build makes the four parts
 * once and lets three presets regroup them, so the modes share their widgets.
 */
namespace Ferrowind.Content.Screens;

/// <summary>A spinning saw blade over purchases, and the card that announces an ad break.</summary>
internal static class LoadingLayout
{
    private const string FramesFolder = "Sprites/LoadingScreen";
    /// <summary>
    /// Sets both the number of frames and the step between them: 360 / 48 = 7.5 degrees.
    /// </summary>
    private const int FrameCount = 48;
    private const float SpinnerSize = 240f;

    /// <summary>
    /// Registers a factory for each frame under a two-digit name, from 00 to 47, so that sorting by
    /// name keeps the order of the turn. Each lambda captures its own frame number.
    /// </summary>
    public static void AddResources(ResourceLibrary resources)
    {
        foreach (var frame in Enumerable.Range(0, FrameCount))
            resources.Add($"{FramesFolder}/{frame:00}", () => SpinnerFrame(frame));
    }

    public static LoadingScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // Index 0 holds the digit 1 and index 2 the digit 3, and the holder's Numbers keep that
        // order.
        SceneObject[] digits = [.. Enumerable.Range(1, 3).Select(Digit)];
        var backdrop = Ui.Backdrop(0.55f);
        var spinner = Ui.Picture("Spinner", null, SpinnerSize, SpinnerSize).Get(out Image frames);
        var countdown = Ui.Group("Countdown", digits);
        var card = Ui.Popup(nameof(ILocalizedGame.Advertisement), Tone.Blue, 860f, 960f,
            Ui.Label("AdsLeft", TextSize.Title).Size(760f, 100f).At(0f, 300f).Get(out Text adsLeft),
            Ui.Caption("Line", TextSize.Normal).Size(760f, 70f).At(0f, 210f).Get(out Text line),
            Ui.Rays(400f, Theme.Sunshine),
            Ui.Button("RemoveAds", Tone.Gold, Ui.Icon("NoAds", 96f), Ui.Label(nameof(ILocalizedGame.NoAds)))
                .Size(620f, 150f).At(Anchor.Bottom, 0f, 90f).Get(out Button noAds));

        // In each preset, each of the four parts stands in exactly one of the two lists. A part
        // added to the screen needs a place in all three presets, or it keeps the state the
        // previous one left it in.
        SceneObject[] presets =
        [
            Ui.Preset("PurchasePreset", [backdrop, spinner], [card, countdown]),
            Ui.Preset("CountdownPreset", [backdrop, card, countdown], [spinner]),
            Ui.Preset("LoadingPreset", [backdrop, card, spinner], [countdown]),
        ];

        // The order is also the drawing order: the card covers the backdrop, and the countdown and
        // spinner come over the card.
        var screen = Ui.Group("Loading", [backdrop, card, countdown, spinner, .. presets]);
        canvas.Adopt(screen);
        return screen.Add(new LoadingScreenReferenceHolderBehaviour
        {
            Presets = presets,
            SpritesPaths = FramesFolder,
            Image = frames,
            InterstitialCount = adsLeft,
            LoadingText = line,
            Numbers = [.. digits.Select(digit => digit.RequireComponent<Text>())],
            NoAdsButton = noAds,
        });
    }

    private static SceneObject Digit(int number) =>
        Ui.Label($"Digit{number}", 220f).Saying($"{number}").Tinted(Theme.Sunshine).Hidden().Playing(Motions.PopIn);

    private static Sprite SpinnerFrame(int frame)
    {
        var blade = Resources.Load<Sprite>("Icons/Blade");
        return Sprite.Painted($"Spinner {frame}", new Vector2(SpinnerSize), canvas =>
        {
            // Turns the canvas about its centre, 120 by 120, before the blade is painted, as a
            // rotation affects only later drawing. Frame 12 stands at 90 degrees and frame 47 at
            // 352.5, one step short of frame 0, so the loop closes evenly.
            canvas.RotateDegrees(360f * frame / FrameCount, SpinnerSize / 2f, SpinnerSize / 2f);
            blade.Paint(canvas, new Vector2(SpinnerSize));
        });
    }
}
