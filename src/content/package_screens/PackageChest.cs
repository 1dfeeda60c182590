namespace Ferrowind.Content.PackageScreens;

/// <summary>
/// The packages' animated chest: it drops into place, and its "Open" animation turns a key, throws the lid open and
/// flashes. Its animation events are named after the operations of the relays that hear them.
/// </summary>
public static class PackageChest
{
    public const string Fall = nameof(Fall);
    public const string Idle = nameof(Idle);
    public const string Open = "Open";

    /// <summary>From the key's turn to the flash behind the open chest.</summary>
    public const float OpenSeconds = 1.2f;

    /// <summary>A chest whose prize is placed under its child "PrizeParent", above the lid.</summary>
    public static SceneObject Build(string name, float size, params (float Time, string Name)[] fallEvents) =>
        Build(name, size, fallEvents, [OpenState(size)]);

    /// <summary>A chest with more states, to be played by their triggers.</summary>
    public static SceneObject Build(string name, float size, (float Time, string Name)[] fallEvents, AnimationState[] states) =>
        Ui.Box(name, size, size).Adopt(
            Ui.Glow(size * 1.9f, Theme.Sunshine.WithAlpha(0.9f)).Named("Flash").With(new CanvasGroup { Alpha = 0f }),
            Ui.Rays(size * 1.7f, Theme.Sunshine).Named("Shine").With(new CanvasGroup { Alpha = 0f }),
            Ui.Icon("Chest", size).Named("Closed"),
            Ui.Icon("ChestOpen", size).Named("Opened").With(new CanvasGroup { Alpha = 0f }),
            Ui.Icon("Key", size * 0.38f).Named("Key").At(size * 0.02f, -size * 0.04f).With(new CanvasGroup { Alpha = 0f }),
            Ui.Box("PrizeParent", size, size).At(0f, size * 0.42f))
        .With(new Animator
        {
            States = [FallState(size, fallEvents), IdleState, .. states],
            DefaultState = Fall,
            IgnoresTimeScale = true,
        });

    private static AnimationState IdleState { get; } = Motions.Wiggle with { Name = Idle };

    private static AnimationState FallState(float size, (float Time, string Name)[] events) => new(
        Fall,
        0.45f,
        AnimationTrack.Move(Vector3.Up, size * 1.4f, size * 0.7f, 0f, size * 0.08f, 0f),
        AnimationTrack.Scale(1f, 1f, 1f, 0.92f, 1f),
        AnimationTrack.Fade(0f, 1f, 1f, 1f, 1f))
    { Next = Idle, Events = events };

    /// <summary>Thirteen keys, one every tenth of a second.</summary>
    public static AnimationState OpenState(float size) => new(
        Open,
        OpenSeconds,
        AnimationTrack.Fade(0f, 1f, 1f, 1f, 1f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f).On("Key"),
        AnimationTrack.Move(Vector3.Up, -size * 0.3f, -size * 0.08f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f).On("Key"),
        AnimationTrack.Turn(Vector3.Forward, 0f, 0f, 0f, -90f, -90f, -90f, 0f, 0f, 0f, 0f, 0f, 0f, 0f).On("Key"),
        AnimationTrack.Turn(Vector3.Forward, 0f, 0f, 0f, 0f, 0f, 5f, -5f, 4f, 0f, 0f, 0f, 0f, 0f),
        AnimationTrack.Scale(1f, 1f, 1f, 1f, 1f, 1.05f, 0.95f, 1.12f, 1f, 1f, 1f, 1f, 1f),
        AnimationTrack.Fade(1f, 1f, 1f, 1f, 1f, 1f, 1f, 0f, 0f, 0f, 0f, 0f, 0f).On("Closed"),
        AnimationTrack.Fade(0f, 0f, 0f, 0f, 0f, 0f, 0f, 1f, 1f, 1f, 1f, 1f, 1f).On("Opened"),
        AnimationTrack.Fade(0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 1f, 0.8f, 0.7f).On("Flash"),
        AnimationTrack.Scale(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 1.2f, 1f, 1f).On("Flash"),
        AnimationTrack.Fade(0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0.5f, 1f, 1f, 1f).On("Shine"))
    {
        Events = [(0.35f, "PlayKey"), (0.7f, "PlayChestOpen"), (1f, "PlayFlash")],
    };
}
