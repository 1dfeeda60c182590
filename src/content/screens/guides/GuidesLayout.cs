/*
 * Builds the two hand guides and returns them in one holder. The steering hint is put on the
 * canvas, hidden, while the tapping cursor is only a template and is not adopted here. Both ignore
 * touches, so the player can use what lies under them.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The two hands that teach a new player: one works the stick, the other taps a button.</summary>
internal static class GuidesLayout
{
    private const float HandSize = 170f;

    /// <summary>
    /// The two tracks have eight keys each and must be read in pairs: up to (0, 66), hold, over to
    /// (-50, 46), across to (50, 46), back and down. The side points are about 68 from the centre,
    /// so the knob stays near the same distance.
    /// </summary>
    private static readonly AnimationState Steering = new(
        nameof(Steering),
        3.2f,
        AnimationTrack.Move(Vector3.Up, 0f, 66f, 66f, 46f, 46f, 66f, 0f, 0f),
        AnimationTrack.Move(Vector3.Right, 0f, 0f, 0f, -50f, 50f, 0f, 0f, 0f))
    { Loops = true };

    private static readonly AnimationState Tapping =
        new(nameof(Tapping), 0.9f, AnimationTrack.Move(new Vector3(0.5f, -1f, 0f), 40f, 0f, 40f), AnimationTrack.Scale(1.1f, 0.94f, 1.1f))
        { Loops = true };

    /// <summary>
    /// It lasts 0.9 seconds like Tapping, so the ripple and the finger keep step; change both
    /// together.
    /// </summary>
    private static readonly AnimationState Ripple =
        new(nameof(Ripple), 0.9f, AnimationTrack.Scale(0.2f, 0.2f, 1f), AnimationTrack.Fade(0f, 0f, 1f, 0.8f, 0f)) { Loops = true };

    public static StartGuideReferenceHolderImpl Build(SceneObject canvas)
    {
        var hint = Ui.Panel("SteeringHint", 820f, 290f).At(Anchor.Bottom, 0f, 280f).Untouchable().Hidden().Adopt(
            Ui.Label(nameof(ILocalizedGame.DragToDrive), TextSize.Title).Fill(310f, 50f, 50f, 36f).Tinted(Theme.Sunshine),
            Ui.Picture("Ring", Tone.Blue.Round, 216f, 216f).CenteredAt(Anchor.Left, 164f, 8f).Adopt(
                Ui.Picture("Knob", Skins.Knob, 96f, 96f).At(0f, 4f).Playing(Steering).Adopt(Hand())));

        canvas.Adopt(hint);

        return new StartGuideReferenceHolderImpl
        {
            StartGuideObject = hint,
            UpgradeGuideTemplate = Ui.Box("GuideCursor", HandSize, HandSize).Floating().Untouchable().Adopt(
                Ui.Box("Spot").At(130f, 0f).Adopt(
                    Ui.Picture("Ripple", Skins.Disc, 190f, 190f).Tinted(Color.White.WithAlpha(0.6f)).Playing(Ripple),
                    Ui.Box("Finger").Playing(Tapping).Adopt(Hand()))),
        };
    }

    /// <summary>With its finger tip at its parent's centre.</summary>
    private static SceneObject Hand() => Ui.Icon("Hand", HandSize).At(HandSize * 0.1f, -HandSize * 0.42f);
}
