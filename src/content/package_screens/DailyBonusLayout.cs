/*
 * Builds the five-day bonus popup: a strip of days above a reward panel and a claim button. Day
 * makes one cell of the strip, with separate looks for waiting, current and completed days. Build
 * animates the popup from the screen's own animator and attaches the reward settings, which use
 * the same gem amounts as the strip. It returns the screen after adding it to the canvas.
 */
using System.Globalization;

namespace Ferrowind.Content.PackageScreens;

public static class DailyBonusLayout
{
    /// <summary>
    /// Indexed by zero-based day, one entry for each day before the chest day. The length must be
    /// at least Days - 1, or Day reads past the end.
    /// </summary>
    public static readonly int[] Gems = [50, 100, 150, 200];

    private const int Days = 5;
    private const float DayWidth = 164f;

    /// <summary>The strip's screen, with the rule for its rewards.</summary>
    public static SceneObject Build(SceneObject canvas, out DailyBonusPrizeSettingsProvider settings)
    {
        var texts = PackageUi.Texts;
        var backdrop = Ui.Backdrop();
        var panel = Ui.Popup(
                "Title", Tone.Blue, 960f, 1160f,
                Ui.Box("HeaderPanel", 900f, 280f).At(Anchor.Top, 0f, -150f).Adopt(
                    Ui.Row("ProgressDaysPanel", 900f, 260f, Enumerable.Range(0, Days).Select(Day))),
                Ui.Box("BodyPanel", 900f, 640f).At(Anchor.Bottom, 0f, 60f).Adopt(
                    Ui.Well("RewardPanel", 620f, 420f).At(Anchor.Top).Adopt(
                        Ui.Group(
                            "DiamondRewardPanel",
                            PackageUi.Hero("GemPack3", 260f, Tone.Violet.Color.Lighter(0.45f)).At(0f, 40f),
                            Ui.Label("DiamondReward", TextSize.Title).At(0f, -150f)),
                        Ui.Group(
                            "FinalRewardPanel",
                            PackageUi.Hero("Chest", 260f, Theme.Sunshine).At(0f, 60f),
                            Ui.Label("Caption", TextSize.Normal).Size(560f, 140f).Saying(texts.FreeGift).At(0f, -135f))),
                    Ui.Button("ClaimButton", Tone.Green, PackageUi.Label(texts.Claim)).Size(560f, 160f)
                        .At(Anchor.Bottom, 0f, 0f).Playing(Motions.Pulse)))
            .Saying(texts.DailyBonus).Named("DayliBonus");

        // The tracks are redirected by name to the popup, so "DayliBonus" must stay spelled as in
        // Named above. The backdrop is left out of the motion.
        var screen = Ui.Group("DailyBonus", backdrop, panel)
            .Adopt(Ui.Preset("Preset", [backdrop, panel]))
            .Triggered(
                Motions.PopIn with { Name = DailyBonusViewImpl.ShowTrigger, Tracks = [.. Motions.PopIn.Tracks.Select(track => track.On("DayliBonus"))] },
                Motions.PopOut with { Name = DailyBonusViewImpl.HideTrigger, Tracks = [.. Motions.PopOut.Tracks.Select(track => track.On("DayliBonus"))] });
        // The popup brings its own animator; switched off, it cannot compete with the screen's
        // triggers for the same object.
        panel.RequireComponent<Animator>().Enabled = false;

        settings = screen.Add(new DailyBonusPrizeSettingsProviderBehaviour
        {
            DefaultPrizeId = PrizeCatalogue.DiamondsId,
            RewardForDefaultPrize = ChestBoxLayout.Gems,
            SpecifiedGroupId = [ToyCatalogue.Trucks],
            DiamondRadius = new Vector2(120f, 320f),
            DiamondReward = Gems,
            LevelShow = 2,
        });
        canvas.Adopt(screen);
        return screen;
    }

    private static SceneObject Day(int day)
    {
        var isChest = day == Days - 1;
        var number = Ui.Label("Day", TextSize.Small).Size(DayWidth, 50f)
            .Saying(PackageUi.Texts.DayAsterisk.WithNumber(day + 1)).At(Anchor.Top, 0f, -12f);
        // Gems is read only in the second branch, which keeps the last day, index 4, from indexing
        // a four-entry array. Day 0 is labelled 1 and shows 50.
        var prize = isChest
            ? Ui.Icon("Chest", 110f).At(0f, -20f)
            : Ui.Box("Prize", DayWidth, 150f).At(0f, -24f).Adopt(
                Ui.Icon("Gem", 84f).At(0f, 16f),
                Ui.Label("Amount", TextSize.Small).Size(DayWidth, 50f).Saying(Gems[day].ToString(CultureInfo.InvariantCulture)).At(0f, -46f));

        // The current skin takes copies because the originals already belong to the default skin.
        // The completed skin comes last, so its shade and check lie over the others.
        return Ui.Box($"Day{day}", DayWidth, 230f).Adopt(
            Ui.Card("DefaultSkin", DayWidth, 230f, isChest ? Tone.Gold : Tone.Violet).Adopt(number, prize),
            Ui.Card("CurrentSkin", DayWidth + 16f, 246f, Tone.Green).Adopt(number.Copy(), prize.Copy()).Playing(Motions.Pulse),
            Ui.Box("CompletedSkin", DayWidth, 230f).Adopt(
                Ui.Card("Shade", DayWidth, 230f).Tinted(Theme.Night.WithAlpha(0.55f)),
                Ui.Icon("Check", 110f)));
    }
}
