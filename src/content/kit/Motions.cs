/*
 * Holds shared animation states, each named after its member, as a duration with tracks of key
 * values. The looping ones end on the pose they start from, or a full turn away, so that they
 * repeat without a jump.
 */
namespace Ferrowind.Content.Kit;

/// <summary>The kit's animations. Rename one for a trigger: <c>Motions.Punch with { Name = "Tick" }</c>.</summary>
public static class Motions
{
    /// <summary>
    /// Grows past full size to 1.06 and dips to 0.99 before settling.
    /// </summary>
    public static AnimationState PopIn { get; } =
        new(nameof(PopIn), 0.3f, AnimationTrack.Scale(0.7f, 1.06f, 0.99f, 1f), AnimationTrack.Fade(0.2f, 1f, 1f, 1f));

    public static AnimationState PopOut { get; } =
        new(nameof(PopOut), 0.2f, AnimationTrack.Scale(1f, 1.06f, 0.6f), AnimationTrack.Fade(1f, 1f, 0f));

    /// <summary>
    /// Starts 600 below its place and overshoots by 18 before coming to rest.
    /// </summary>
    public static AnimationState SlideUp { get; } = new(nameof(SlideUp), 0.3f, AnimationTrack.Move(Vector3.Up, -600f, 18f, 0f));

    public static AnimationState Punch { get; } = new(nameof(Punch), 0.25f, AnimationTrack.Scale(1f, 1.2f, 1f));

    public static AnimationState Pulse { get; } = new(nameof(Pulse), 1.1f, AnimationTrack.Scale(1f, 1.07f, 1f)) { Loops = true };

    public static AnimationState Bob { get; } = new(nameof(Bob), 1.8f, AnimationTrack.Move(Vector3.Up, 0f, 16f, 0f)) { Loops = true };

    /// <summary>
    /// The swings shrink from 9 to 4 degrees, and the run of zeros is the pause before the next
    /// shake.
    /// </summary>
    public static AnimationState Wiggle { get; } =
        new(nameof(Wiggle), 1.8f, AnimationTrack.Turn(Vector3.Forward, 0f, 9f, -9f, 6f, -4f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f)) { Loops = true };

    /// <summary>One clockwise turn in the screen's plane every so many seconds.</summary>
    public static AnimationState Spin(float seconds) =>
        new(nameof(Spin), seconds, AnimationTrack.Turn(Vector3.Forward, 0f, -360f).Linear()) { Loops = true };
}
