namespace Ferrowind.Content.Screens;

/// <summary>The HUD's offer to remove the ads, which comes in after an interstitial.</summary>
// Kept small: it stands beside the island's upgrade and shop pads, whose titles must stay readable.
internal static class NoAdsLayout
{
    private static readonly AnimationState Strike = Motions.Wiggle with { Name = nameof(Strike) };

    private static readonly AnimationState Hide = new(nameof(Hide), 0.5f, AnimationTrack.Move(Vector3.Right, 0f, -24f, 280f));

    public static NoAdsHolder Build(SceneObject canvas)
    {
        // The plate is as wide as the edge allows, and tall enough for two lines where the words take more room.
        var offer = Ui.Box("NoAdsButton", 150f, 180f).At(Anchor.Right, -18f).Clickable().Get(out Button button).Hidden()
            .Adopt(
                Ui.Rays(220f, Theme.Sunshine).At(0f, 20f),
                Ui.Icon("NoAds", 128f).At(0f, 20f),
                Ui.Pill("Plate", 186f, 84f, Tone.Red, Ui.Label(nameof(ILocalizedGame.NoAds), TextSize.Small)).At(Anchor.Bottom),
                Ui.Badge("Sale", Tone.Gold, 66f).Saying("%").Hidden().Get(out SceneObject sale));

        var animator = offer.Add(new Animator { States = [Motions.Pulse, Strike, Hide] });
        HudSlot.NoAds.Put(canvas, offer);
        return new NoAdsHolder { SceneObject = offer, Button = button, Animator = animator, Sale = sale };
    }
}
