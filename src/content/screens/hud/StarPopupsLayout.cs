/*
 * Builds the next-level, coin, gem and triple-gems popups, all hidden, and groups them for the
 * HUD. The first three are toasts made by Toast, which lets presses pass through, while the triple
 * offer is a full popup with its own buttons and a time bar. Prize and Amount make the pictures
 * and numbers that they share. Build returns the group and gives out a holder with the popups and
 * the texts, buttons and slider inside them.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The popups of the three stars. They keep above the vehicle, and only the offer takes presses.</summary>
internal static class StarPopupsLayout
{
    /// <summary>
    /// Measured before scaling: at 0.84 the offer takes up about 554 across. The ribbon uses the
    /// same width.
    /// </summary>
    private const float TripleWidth = 660f;

    public static SceneObject Build(out FinalPopupHolder holder)
    {
        var nextLevel = Toast("NextLevelPopup", Tone.Green, 800f, 200f, 430f,
            Prize("Star", 190f).CenteredAt(Anchor.Left, 96f, 10f),
            Ui.Label(nameof(ILocalizedGame.LevelCompletedNextlevelUnlocked)).Fill(200f, 26f, 30f, 16f).Get(out Text levelNumber));

        // The coin and gem toasts are 160 high and their places lie 200 apart, so 40 stays free
        // between them when both are up.
        var coins = Reward("CoinsPopup", Tone.Orange, "CoinPile", 500f, out var coinsCount);
        var gems = Reward("GemsPopup", Tone.Violet, "GemPack2", 300f, out var gemsCount);

        // Narrow enough to keep clear of the booster timers on the left and the event button on the right.
        var triple = Ui.Popup(nameof(ILocalizedGame.TripleGemsQ), Tone.Violet, TripleWidth, 570f,
                Amount("Plain", Ui.Icon("Gem", 130f), out var inGems).At(-170f, 104f),
                Ui.Icon("ArrowRight", 84f).At(-10f, 100f),
                Amount("Tripled", Prize("GemPack3", 180f), out var outGems).At(160f, 104f),
                Ui.Bar("Time", Tone.Violet.Color, 520f, 34f).At(0f, -30f).Get(out Slider time),
                Ui.AdButton("Triple", nameof(ILocalizedGame.MakeItTriple)).Size(520f, 116f).At(0f, -116f)
                    .Get(out Button accept)
                    .Get(out Text acceptLabel),
                Ui.TextButton("NoThanks", nameof(ILocalizedGame.NoThanks)).Size(400f, 56f).At(0f, -208f).Get(out Button decline))
            .Named("TripleGemsPopup").Scaled(0.84f).At(26f, 378f).Hidden();

        // The popup is as wide as the room between the edges allows, and its title needs all of it.
        triple.Get("Ribbon", out SceneObject ribbon);
        // Only the width changes; the ribbon keeps the height that Ui.Popup gave it.
        ribbon.Size(TripleWidth, ribbon.RectTransform.SizeDelta.Y);

        holder = new FinalPopupHolder
        {
            NextLevelPopup = nextLevel,
            GetCoinsPopup = coins,
            TripleGemsPopup = triple,
            GetGemsPopup = gems,
            LevelNumber = levelNumber,
            CoinsCount = coinsCount,
            InGemsCount = inGems,
            OutGemsCount = outGems,
            GemsCount = gemsCount,
            TripleGemsButton = accept,
            TripleGemsButtonText = acceptLabel,
            NoThanksButton = decline,
            TimeSlider = time,
        };
        return Ui.Group("StarPopups", nextLevel, coins, gems, triple);
    }

    /// <summary>
    /// Untouchable keeps a toast from catching presses meant for what lies under it, so content
    /// passed in here cannot hold a working button.
    /// </summary>
    private static SceneObject Toast(string name, Tone tone, float width, float height, float y, params SceneObject[] content) =>
        Ui.Card(name, width, height, tone).At(0f, y).Adopt(content).Untouchable().Hidden().Playing(Motions.PopIn);

    private static SceneObject Reward(string name, Tone tone, string icon, float y, out Text amount) => Toast(name, tone, 500f, 160f, y,
        Prize(icon, 200f).CenteredAt(Anchor.Left, 80f, 14f),
        Ui.Label("Amount", 92f).Fill(190f, 18f, 24f, 8f).Get(out amount));

    /// <summary>
    /// The box has no size of its own, so the icon and the rays behind it share one centre. The
    /// rays are twice the icon's size: 380 for the star of 190.
    /// </summary>
    private static SceneObject Prize(string icon, float size) =>
        Ui.Box("Prize").Adopt(Ui.Rays(size * 2f, Theme.Sunshine), Ui.Icon(icon, size).Playing(Motions.Pulse));

    /// <summary>
    /// Both numbers of the offer are labelled "Amount", so each sits in a box with its own name and
    /// is handed out directly.
    /// </summary>
    private static SceneObject Amount(string name, SceneObject picture, out Text amount) =>
        Ui.Box(name).Adopt(picture, Ui.Label("Amount", TextSize.Title).Size(200f, 90f).At(30f, -62f).Get(out amount));
}
