namespace Ferrowind.Content.Screens;

/// <summary>The HUD's offer to remove the ads, which comes in after an interstitial.</summary>
internal static class NoAdsLayout
{
    private static readonly AnimationState Strike = Motions.Wiggle with { Name = nameof(Strike) };

    private static readonly AnimationState Hide = new(nameof(Hide), 0.5f, AnimationTrack.Move(Vector3.Right, 0f, -24f, 280f));

    public static NoAdsHolder Build(SceneObject canvas)
    {
        var offer = Ui.Box("NoAdsButton", 170f, 190f).Clickable().Get(out Button button).Hidden()
            .Adopt(
                Ui.Rays(270f, Theme.Sunshine).At(0f, 14f),
                Ui.Icon("NoAds", 150f).At(0f, 14f),
                Ui.Pill("Plate", 186f, 62f, Tone.Red, Ui.Label(nameof(ILocalizedGame.NoAds), TextSize.Small)).At(Anchor.Bottom),
                Ui.Badge("Sale", Tone.Gold, 76f).Saying("%").Hidden().Get(out SceneObject sale));

        var animator = offer.Add(new Animator { States = [Motions.Pulse, Strike, Hide] });
        HudSlot.NoAds.Put(canvas, offer);
        return new NoAdsHolder { SceneObject = offer, Button = button, Animator = animator, Sale = sale };
    }
}
