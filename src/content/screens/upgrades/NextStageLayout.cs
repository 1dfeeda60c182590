/*
 * Builds the panel that offers the next stage once the blade lines are finished: one saw marked as
 * complete, an arrow, and two saws with "+1". Build returns the panel for the caller to place and
 * gives a holder that pairs it with the blade lines, so that one can be swapped for the other. The
 * panel starts hidden.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The offer of one more row of blades, in the place of the finished blade lines.</summary>
internal static class NextStageLayout
{
    /// <summary>
    /// The line along which the saws, arrow and light are set; moving it shifts the whole picture
    /// together.
    /// </summary>
    private const float HeroHeight = 30f;

    /// <summary>
    /// The blade lines are only recorded in the holder, not adopted. The caller has to put them and
    /// the returned panel under the same parent.
    /// </summary>
    public static SceneObject Build(SceneObject bladeLines, out FullUpgradeHolder holder)
    {
        // Covers exactly the three upgrade lines: 3 * 190 + 2 * 12 = 594, around the same centre,
        // 9 above the middle. If the height or spacing of the lines changes, this must follow.
        var panel = Ui.Card("NextStage", UpgradeLineLayout.Width, 594f, Tone.Violet).At(0f, 9f).Hidden().Playing(Motions.PopIn).Adopt(
            Ui.Group("Light", Ui.Rays(900f, Color.White.WithAlpha(0.7f)).At(170f, HeroHeight)).Fill(14f).With(new Mask()),
            Ui.Glow(520f, Theme.Sunshine).At(170f, HeroHeight),
            Ui.Row(
                "Title",
                860f,
                100f,
                Ui.Icon("Star", 84f),
                Ui.Label(nameof(ILocalizedGame.Stage), TextSize.Title).Get(out Text title),
                Ui.Icon("Star", 84f)).At(Anchor.Top, 0f, -14f),
            Saw(190f).At(-290f, HeroHeight),
            Ui.Pill("Finished", 170f, 62f, Tone.Green, Ui.Label(nameof(ILocalizedGame.Max), TextSize.Small)).At(-290f, HeroHeight - 96f),
            Ui.Icon("ArrowRight", 110f).At(-100f, HeroHeight).Playing(Motions.Pulse),
            Saw(250f).At(105f, HeroHeight + 10f),
            Saw(270f).At(240f, HeroHeight - 10f),
            Ui.Label("More", 96f).Size(180f, 130f).Saying("+1").Tinted(Theme.Sunshine).At(370f, HeroHeight + 100f).Turned(-8f),
            Ui.AdButton("Unlock", nameof(ILocalizedGame.UnlockState)).Size(760f, 140f).CenteredAt(Anchor.Bottom, 0f, 102f)
                .Playing(Motions.Pulse)
                .Get(out Button unlock)
                .Get(out Text buttonTitle));

        holder = new FullUpgradeHolder
        {
            Upgrades = bladeLines,
            FullUpgrade = panel,
            UnlockStageButton = unlock,
            StageTitle = title,
            ButtonTitle = buttonTitle,
        };
        return panel;
    }

    private static SceneObject Saw(float size) => Ui.Icon("Blade", size).Playing(Motions.Spin(4f));
}
