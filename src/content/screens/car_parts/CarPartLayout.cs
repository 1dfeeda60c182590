/*
 * Builds one popup that serves two kinds of found part, an arch or a pipe, and returns the holder
 * that drives it. Build makes a look for either kind, with its own title and models, and puts both
 * in the same panel beside a shared column of buttons. Two presets then pair the popup with one
 * look against the other. The model arrays go both into the looks and into the holder, so the
 * holder refers to the very objects on show.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The popup of a found part. It is low and keeps clear of the vehicle, since the player may drive on meanwhile.</summary>
internal static class CarPartLayout
{
    private const float PanelWidth = 860f;
    private const float PanelHeight = 470f;
    private const float PanelBottom = 150f;

    /// <summary>
    /// The turn starts and ends at -30 degrees, so the loop closes without a jump.
    /// </summary>
    private static readonly AnimationState Sway =
        new(nameof(Sway), 3.2f, AnimationTrack.Turn(Vector3.Up, -30f, 30f, -30f)) { Loops = true };

    public static CarPartSaveScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        var (arches, pipes) = (CarPartTemplates.Models(DetailType.Arch), CarPartTemplates.Models(DetailType.Pipe));
        var arch = Look("ArchLook", arches, nameof(ILocalizedGame.ArchPartTitle));
        var pipe = Look("PipeLook", pipes, nameof(ILocalizedGame.PipePartTitle));

        // The content box is 150 + 470 = 620 high and stands on the bottom edge. The panel's
        // centre is 235 below the top of the box, so the panel fills the upper 470 and leaves
        // PanelBottom free beneath it.
        var popup = Ui.Group(
            "Popup",
            Ui.Backdrop(darkness: 0.4f).Get(out SceneObject backdrop),
            Ui.Box("Content", PanelWidth, PanelBottom + PanelHeight).At(Anchor.Bottom).Get(out RectTransform content).Adopt(
                Ui.Panel("Panel", PanelWidth, PanelHeight).CenteredAt(Anchor.Top, 0f, -PanelHeight / 2f).Playing(Motions.PopIn).Adopt(
                    Ui.Card("Showcase", 340f, 310f, Tone.Blue).At(-210f, -26f)
                        .Adopt(Ui.Glow(320f, Color.White.WithAlpha(0.6f)).At(0f, 6f)),
                    arch,
                    pipe,
                    Ui.Column(
                        "Choices",
                        380f,
                        310f,
                        TakeButton().Get(out Button take),
                        Ui.GemButton("Gems").Get(out Button gems).Get(out Text gemPrice),
                        Ui.AdButton("Ad").Get(out Button ad),
                        Ui.MoneyButton("Money").Get(out Button money).Get(out Text moneyPrice)).At(184f, -26f),
                    Ui.CloseButton().Get(out Button close))));

        // Both looks lie on the same spot, so the presets must stay mirror images: what one lists
        // with the popup, the other lists apart from it.
        var archPreset = Ui.Preset("ArchPreset", [popup, arch], [pipe]);
        var pipePreset = Ui.Preset("PipePreset", [popup, pipe], [arch]);
        var screen = Ui.Screen("CarPart", out var preset, popup).Adopt(archPreset, pipePreset);
        canvas.Adopt(screen);

        return screen.Add(new CarPartSaveScreenReferenceHolderBehaviour
        {
            DefaultScreenPreset = preset,
            PipeScreenPreset = pipePreset,
            ArchScreenPreset = archPreset,
            Content = content,
            Arches = arches,
            Pipes = pipes,
            Backdrop = backdrop,
            CloseButton = close,
            TakeButton = take,
            GetForDiamondButton = gems,
            GetForRewardButton = ad,
            GetIapButton = money,
            CostForDiamonds = gemPrice,
            CostForIap = moneyPrice,
        });
    }

    private static SceneObject Look(string name, SceneObject[] models, string title) => Ui.Group(
        name,
        Ui.Ribbon(title, Tone.Orange, 680f).CenteredAt(Anchor.Top, 0f, -8f),
        Ui.Model(new SceneObject("Parts").Adopt(models).Playing(Sway), 235f, pitch: -10f, yaw: 180f).At(-210f, -18f));

    /// <summary>
    /// The seconds on the pill come from the controller's own constant, so the label follows when
    /// that number changes.
    /// </summary>
    private static SceneObject TakeButton() =>
        Ui.Button("Take", Tone.Green, Ui.Label(nameof(ILocalizedGame.Take))).Adopt(
            Ui.Pill("Trial", 280f, 76f, null, Ui.Icon("Clock", 56f), Ui.Label("Time", TextSize.Small))
                .Saying(Ui.Texts.AsteriskSeconds.WithNumber(CarPartSaveScreenEventsControllerImpl.TrialSeconds))
                .At(0f, 112f).Floating());
}
