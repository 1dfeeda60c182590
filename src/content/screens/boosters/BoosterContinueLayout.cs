/*
 * Lays out the booster offer as a showcase with the booster's icon beside a column of caption,
 * countdown bar and ad button, with a close button on the corner. The parts that change are caught
 * with Get during building and handed to the reference holder on the screen.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The offer to extend a booster: a low card under the vehicle, which leaves room to steer.</summary>
internal static class BoosterContinueLayout
{
    private const float TextWidth = 470f;
    /// <summary>
    /// Taken off both ends of the bar: 470 - 2 * 6 leaves an area 458 wide. The fill's height of 24
    /// fits the track's 36 by the same rim, but is written out, so change them together.
    /// </summary>
    private const float BarRim = 6f;

    public static BoosterContinueScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // Starts with no width, so the bar is empty until the progress image is driven.
        var fill = Ui.Picture("Fill", Skins.Fill, 0f, 24f).Tinted(Tone.Orange.Color).At(Anchor.Left).Get(out Image progress);
        var panel = Ui.Panel("Panel", 860f, 380f).CenteredAt(Anchor.Bottom, 0f, 490f).Playing(Motions.PopIn).Adopt(
            Ui.Card("Showcase", 270f, 304f, Tone.Teal).At(Anchor.Left, 36f, 4f).Adopt(
                Ui.Rays(264f, Theme.Cream).At(0f, 6f),
                Ui.Picture("Icon", null, 200f, 200f).At(0f, 6f).Playing(Motions.Wiggle).Get(out Image icon)),
            Ui.Column("Offer", TextWidth, 320f,
                Ui.Caption(nameof(ILocalizedGame.ExtendTheBoosterBy2Mins)).Size(TextWidth - 20f, 100f).Get(out Text label),
                Ui.Picture("Countdown", Skins.Track, TextWidth, 36f).Adopt(Ui.Box("Area", TextWidth - 2f * BarRim, 24f).Adopt(fill)),
                Ui.AdButton("Take", nameof(ILocalizedGame.Take)).Size(TextWidth, 132f).Get(out Button take)).At(Anchor.Right, -52f, 6f),
            Ui.CloseButton().CenteredAt(Anchor.TopRight, -8f, -4f).Get(out Button close));

        var screen = Ui.Screen("BoosterContinue", out var preset, panel);
        canvas.Adopt(screen);

        return screen.Add(new BoosterContinueScreenReferenceHolderBehaviour
        {
            TakeButton = take,
            ProgressImage = progress,
            CloseButton = close,
            ScreenPreset = preset,
            IconImage = icon,
            ContinueTimeText = label,
        });
    }
}
