/*
 * Builds the popup that offers a booster and returns the holder through which other code reaches
 * its live widgets. Build makes the widget tree first, catching the parts it needs with Get along
 * the way. It then wraps the popup in a screen, hangs that on the canvas and adds the holder to
 * the screen. The booster is not chosen here: the icon starts without a picture, and the buttons
 * start hidden.
 */
namespace Ferrowind.Content.Screens;

/// <summary>What a pickup offers: the booster, how long it lasts and one button to get it.</summary>
internal static class BoosterOfferLayout
{
    private const float Width = 860f;
    private const float Height = 1040f;

    public static BoostersGetScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        var popup = Ui.Popup(nameof(ILocalizedGame.Booster), Tone.Orange, Width, Height,
            Ui.Card("Showcase", Width - 2f * Theme.Margin, 660f, Tone.Teal).At(Anchor.Top, 0f, -116f).Adopt(
                Ui.Rays(640f, Theme.Cream).At(0f, 20f),
                Ui.Glow(560f, Theme.Sunshine).At(0f, 20f),
                Ui.Picture("Icon", null, 390f, 390f).At(0f, 0f).Playing(Motions.Bob).Get(out Image icon),
                Ui.Label("BoosterName", TextSize.Title).Size(720f, 100f).At(Anchor.Top, 0f, -22f).Get(out Text name),
                Ui.Pill("Duration", 340f, 92f, null, Ui.Icon("Clock", 68f), Ui.Label("Text")).At(Anchor.Bottom, 0f, 30f)
                    .Get(out SceneObject duration)
                    .Get(out Text durationText)),
            Choice(Ui.Button("TakeFree", Tone.Green, Ui.Label(nameof(ILocalizedGame.Free), TextSize.Title))).Get(out Button free),
            Choice(Ui.Button("TakeForAd", Tone.Blue, Ui.Icon("Ad", 96f), Ui.Label(nameof(ILocalizedGame.Get), TextSize.Title)))
                .Get(out Button ad),
            Choice(Ui.GemButton("TakeForGems")).Get(out Button gems),
            Choice(Ui.Button("Buy", Tone.Gold, Ui.Label("Text", TextSize.Title))).Get(out Button buy),
            Ui.CloseButton().Get(out Button close));

        // The content box is as large as the popup, whose centre lies Height / 2 = 520 below the
        // top of the box, so both cover the same area.
        var screen = Ui.Screen("BoosterOffer", out var preset,
            Ui.Backdrop(),
            Ui.Box("Content", Width, Height).Adopt(popup.CenteredAt(Anchor.Top, 0f, -Height / 2f)).Get(out RectTransform content));
        canvas.Adopt(screen);

        return screen.Add(new BoostersGetScreenReferenceHolderBehaviour
        {
            IconImage = icon,
            BoosterNameText = name,
            TimeConstraintObject = duration,
            TimeConstraintNameText = durationText,
            GetFreeButton = free,
            GetForRewardButton = ad,
            GetForDiamondButton = gems,
            GetForIAPButton = buy,
            MainPreset = preset,
            CloseButton = close,
            Content = content,
        });
    }

    /// <summary>
    /// The four choices share one size and place and start hidden, so two shown together would
    /// cover each other. Whoever fills the screen has to show just the one that applies.
    /// </summary>
    private static SceneObject Choice(SceneObject button) =>
        button.Size(540f, 160f).CenteredAt(Anchor.Bottom, 0f, 142f).Playing(Motions.Pulse).Hidden();
}
