/*
 * Builds the level-complete screen and three presets that decide which of its widgets show at each
 * stage. Build makes every widget once, sorts them into the summary, the offer and the onward
 * buttons, and describes each preset as one list to show and one to hide. The widgets and the
 * presets then become children of one group, whose holder gives access to them.
 */
namespace Ferrowind.Content.PackageScreens;

public static class FinalScreenLayout
{
    public static FinalScreenReferenceHolder Build(SceneObject canvas)
    {
        var texts = PackageUi.Texts;
        var backdrop = Ui.Backdrop(0.8f);
        var title = Ui.Ribbon("Title", Tone.Green, 940f).Saying(texts.LevelCompleted).At(0f, 600f).Playing(Motions.PopIn);
        var result = Result();
        var progress = ChestProgress().At(-30f, -310f);
        var getX = Ui.AdButton("GetX").Saying(texts.Get).Size(600f, 160f).At(0f, -540f).Playing(Motions.Pulse);
        var noThanks = Ui.TextButton("NoThanks", "Text").Saying(texts.NoThanks).At(0f, -700f);
        var next = Ui.Button("Next", Tone.Green, PackageUi.Label(texts.Next), Ui.Icon("ArrowRight")).Size(600f, 160f).At(0f, -540f);
        var restart = Ui.IconButton("Restart", Tone.Orange, "Refresh").At(Anchor.TopLeft, Theme.Margin, -26f);

        SceneObject[] summary = [backdrop, title, result, progress];
        SceneObject[] offer = [getX, noThanks];
        SceneObject[] onward = [next, restart];

        // With ads, Main shows the offer and hides the onward buttons; without ads, the variant
        // swaps the two, so the player can still go on. GetX and Next share one position, so a
        // preset must not show both.
        var main = Ui.Preset("Main", [.. summary, .. offer], onward).With(Ui.Variant(adsExist: false, [.. summary, .. onward], offer));
        var rewarded = Ui.Preset("RewardedShown", [.. summary, .. onward], offer);
        var leaving = Ui.Preset("NextClicked", summary, [.. offer, .. onward]);

        var screen = Ui.Group("Final", [.. summary, .. offer, .. onward, main, rewarded, leaving]);
        canvas.Adopt(screen);
        return screen.Add(new FinalScreenReferenceHolderBehaviour
        {
            DarkBackground = backdrop,
            DiamondResult = result,
            LevelCompleted = title,
            ButtonNoThanks = noThanks,
            ButtonGetX = getX,
            ButtonNextLevel = next,
            ButtonRestart = restart,
            PanelChestBoxProgress = progress,
            ScreenPresetFinalMain = main,
            ScreenPresetFinalRewardedShown = rewarded,
            ScreenPresetFinalNextClicked = leaving,
        });
    }

    /// <summary>It fills the screen, because flying gems take the number's local position for a place on the canvas.</summary>
    private static SceneObject Result() => Ui.Group(
        "DiamondResult",
        PackageUi.Hero("GemPack3", 440f, Tone.Violet.Color.Lighter(0.45f)).At(0f, 220f),
        Ui.Label(FinishRewardViewImpl.NumberName, 150f).At(0f, -100f)).Playing(Motions.PopIn);

    /// <summary>
    /// The fill image and the percent text are caught while the gauge is put together, because the
    /// component that goes on the same object needs both.
    /// </summary>
    private static SceneObject ChestProgress() => Ui.Gauge("ChestProgress", Theme.Sunshine, 620f, 76f)
        .Get("Area/Fill", out Image fill)
        .Adopt(Ui.Label("Percent").Fill().Get(out Text percent), Ui.Icon("Chest", 170f).CenteredAt(Anchor.Right, 20f, 14f))
        .With(new ChestBoxProgressPanelReferenceHolderBehaviour
        {
            SetFinalValueTime = 0.5f,
            FillingSpeed = 0.01f,
            TextProgress = percent,
            FillSprite = fill,
        });
}
