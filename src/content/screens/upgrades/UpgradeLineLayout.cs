/*
 * Builds a single upgrade line, with its tile, title, level bar and buttons for coins, gems and a
 * rewarded ad. ForSale lays out all of them and returns the line with a holder for its widgets.
 * Locked starts from the same line and covers the buttons' place with a padlock, so both kinds
 * give a complete holder. Place puts every button on one baseline at the right.
 */
namespace Ferrowind.Content.Screens;

/// <summary>One line of the upgrade popup: its picture, its title over its bar, and the buttons that buy it.</summary>
internal static class UpgradeLineLayout
{
    public const float Width = 972f;
    public const float Height = 190f;

    /// <summary>
    /// Clears the tile, which runs from 20 to 176.
    /// </summary>
    private const float TextLeft = 200f;
    /// <summary>
    /// The coin button takes all of this. The gem and ad buttons divide it: 170 + 8 + 226 = 404.
    /// </summary>
    private const float ButtonsWidth = 404f;
    private const float GemButtonWidth = 170f;
    private const float ButtonHeight = 106f;
    private const float ButtonInset = 20f;

    /// <summary>
    /// The bar gets one notch fewer than there are levels, as notches mark the borders between
    /// them: 5 levels give 4.
    /// </summary>
    public static SceneObject ForSale(string name, string title, string icon, Tone tone, int levels, out UpgradeHolder holder)
    {
        // The bar ends at 530 and the buttons begin at 972 - 20 - 404 = 548, so neither can widen
        // much. The gem and ad buttons lie where the coin button is and start hidden; to show
        // them, the coin button has to be hidden first.
        var line = Ui.Card(name, Width, Height).Adopt(
            Ui.Card("Tile", 156f, 150f, tone).At(Anchor.Left, 20f, 4f).Adopt(
                Ui.Glow(160f, Color.White.WithAlpha(0.8f)),
                Ui.Icon(icon, 120f).At(0f, 5f)),
            Ui.Caption(title).Size(Width - TextLeft - ButtonInset, 56f).At(Anchor.TopLeft, TextLeft, -8f).Aligned(Anchor.Left)
                .Get(out Text description),
            Ui.Bar("Level", tone.Color, 330f, 60f).At(Anchor.BottomLeft, TextLeft, 47f).Adopt(Ui.Notches(levels - 1))
                .Get(out Slider slider),
            Place(Ui.CoinButton("Coins"), ButtonsWidth).Get(out Button coins).Get(out Text coinPrice),
            Place(Compact("Gems", Tone.Violet, "Gem", Ui.Label("Text")), GemButtonWidth, ButtonsWidth - GemButtonWidth)
                .Hidden().Get(out Button gems).Get(out Text gemPrice),
            Place(Compact("Ad", Tone.Blue, "Ad", Ui.Label(nameof(ILocalizedGame.Free), TextSize.Small)), ButtonsWidth - GemButtonWidth - 8f)
                .Hidden().Get(out Button ad));

        holder = new UpgradeHolder
        {
            Description = description,
            Slider = slider,
            BuyForMoney = coins,
            CostForMoney = coinPrice,
            BuyForDiamonds = gems,
            CostForDiamonds = gemPrice,
            BuyForReward = ad,
        };
        return line;
    }

    /// <summary>A faded line with a padlock in place of a price.</summary>
    public static SceneObject Locked(string name, string title, string icon, out UpgradeHolder holder)
    {
        // Two levels give the bar a single notch. The gem and ad buttons are hidden already, so
        // hiding the coin button leaves the place free for the padlock.
        var line = ForSale(name, title, icon, Tone.Grey, levels: 2, out holder);
        holder.BuyForMoney.SceneObject.Hidden();

        // The padlock is not put in the holder and takes no presses. The CanvasGroup fades the
        // line and all within it at once.
        return line
            .Adopt(Place(Ui.Button("Locked", Tone.Grey, Ui.Icon("Lock")), ButtonsWidth).Untouchable())
            .With(new CanvasGroup { Alpha = 0.55f });
    }

    /// <summary>
    /// Small icon, spacing and padding let a picture and a text fit into the 170 of the gem button.
    /// </summary>
    private static SceneObject Compact(string name, Tone tone, string icon, SceneObject label) =>
        Ui.Button(name, tone, Ui.Icon(icon, 56f), label).Change<StackLayout>(row =>
        {
            row.Spacing = 4f;
            row.Padding = new Border(14f, Skins.Lip + 10f, 14f, 10f);
        });

    /// <summary>
    /// Measures from the right edge of the line. With fromRight at 404 - 170 = 234 the gem button
    /// ends 254 from the edge, while the ad button, 226 wide from 20, reaches 246: hence the gap of
    /// 8.
    /// </summary>
    private static SceneObject Place(SceneObject button, float width, float fromRight = 0f) =>
        button.Size(width, ButtonHeight).At(Anchor.BottomRight, -ButtonInset - fromRight, 22f);
}
