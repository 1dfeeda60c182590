/*
 * Builds and runs the card shown in place of a full-screen ad, in a rewarded form with a countdown
 * and a plain form with a Continue button. Build lays out a hidden canvas, catches the parts that
 * change later in out variables and hands them to the component. OnWake wires both buttons to
 * Close, Show picks the form and reveals the card, and ShowCountdown refreshes the bar and the
 * number. A press only reports to the callback given to Show; the card stays up until Hide is
 * called.
 */
using System.Globalization;
using static Ferrowind.Content.Kit.Ui;

namespace Ferrowind.Content.Services;

/// <summary>A poster of the game's own that stands in for a full-screen ad.</summary>
internal sealed class AdCard : Component, AdCardView
{
    /// <summary>
    /// Build makes the sheet this tall; Show then sets the height for the form it is about to
    /// reveal.
    /// </summary>
    private const float RewardedHeight = 1360f;
    private const float InterstitialHeight = 1300f;

    /// <summary>
    /// Replaced by each Show. It is null before the first one, and Close then does nothing.
    /// </summary>
    private Action? _onClose;

    public required RectTransform Sheet { get; init; }

    public required Button CloseCross { get; init; }

    public required Button Continue { get; init; }

    public required SceneObject Countdown { get; init; }

    public required Slider Progress { get; init; }

    public required Text SecondsLeft { get; init; }

    public static SceneObject Build() => Canvas.Create("AdCard", ServiceViews.AdCardOrder).Hidden().Adopt(
            Box("Shade").Fill().With(new Image { Color = Theme.Night.WithAlpha(0.88f) }),
            Popup(nameof(ILocalizedGame.Advertisement), Tone.Blue, 940f, RewardedHeight,
                Poster().At(Anchor.Top, 0f, -120f),
                Caption("Notice", TextSize.Normal).Saying(Texts.AdStandIn).Size(840f, 130f).At(Anchor.Top, 0f, -945f),
                Well("Countdown", 840f, 220f).At(Anchor.Bottom, 0f, 60f).Get(out SceneObject countdown).Adopt(
                    Caption("Hint").Saying(Texts.AdRewardHint).Size(780f, 84f).At(Anchor.Top, 0f, -14f),
                    Bar("Progress", Tone.Green.Color, 660f, 72f).At(-20f, -42f).Get(out Slider progress)
                        .Adopt(Label("SecondsLeft").Fill(4f).Get(out Text secondsLeft)),
                    Icon("Gift", 124f).At(330f, -36f).Playing(Motions.Pulse)),
                Button("Continue", Tone.Green, Label("Text").Saying(Texts.Continue))
                    .Size(520f, 140f).At(Anchor.Bottom, 0f, 64f).Get(out Button continueButton),
                CloseButton().Get(out Button close)).Saying(Texts.Advertisement).Get(out RectTransform sheet))
        .With(new AdCard
        {
            Sheet = sheet,
            CloseCross = close,
            Continue = continueButton,
            Countdown = countdown,
            Progress = progress,
            SecondsLeft = secondsLeft,
        });

    public void Show(bool rewarded, Action onClose)
    {
        _onClose = onClose;
        // The same card serves both forms, so the height is set in either case. Only Y changes;
        // the width from Build stays.
        Sheet.SizeDelta = Sheet.SizeDelta with { Y = rewarded ? RewardedHeight : InterstitialHeight };
        // Countdown and Continue occupy the same place at the bottom of the sheet, so exactly one
        // of them is switched on.
        Countdown.SetActive(rewarded);
        Continue.SceneObject.SetActive(!rewarded);
        SceneObject.SetActive(true);
    }

    public void ShowCountdown(float secondsLeft, float totalSeconds)
    {
        // The bar fills as time runs out: with 2 of 5 seconds left it stands at 1 - 2/5 = 0.6.
        Progress.Value = 1f - secondsLeft / totalSeconds;
        // Rounding up keeps 1 on screen at 0.2 seconds left, so 0 appears only once the time is
        // over.
        SecondsLeft.Value = ((int)MathF.Ceiling(secondsLeft)).ToString(CultureInfo.InvariantCulture);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnWake()
    {
        // Show leaves the cross alone, so it reports a close in both forms, including while a
        // countdown runs.
        CloseCross.Clicked += Close;
        Continue.Clicked += Close;
    }

    private static SceneObject Poster() => Card("Poster", 840f, 810f, Tone.Blue).Adopt(
        Group(
            "Showcase",
            Rays(1200f, Color.White.WithAlpha(0.4f)).At(0f, 70f),
            Glow(720f, Theme.Sunshine).At(0f, 70f)).Fill(16f, 28f, 16f, 16f).With(new Mask()),
        Icon("Truck", 420f).At(0f, 165f).Playing(Motions.Bob),
        Icon("Cube", 130f).At(-300f, 260f).Turned(14f),
        Icon("Star", 120f).At(305f, 275f).Turned(-16f),
        Icon("Coin", 110f).At(-310f, -20f).Turned(-10f),
        Icon("Gem", 115f).At(315f, 10f).Turned(12f),
        Picture("Logo", Resources.Load<Sprite>(Texts.Language.AppNameSpritePath()), 720f, 350f).At(Anchor.Bottom, 0f, 36f));

    private void Close() => _onClose?.Invoke();
}
