namespace Ferrowind.Engine.Tweens;

/// <summary>Curves that take a time from 0 to 1 to a progress from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2f - t);

    public static float OutCubic(float t) => 1f - (1f - t) * (1f - t) * (1f - t);

    public static float InOutSine(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.PI);

    /// <summary>Overshoots by a tenth before it settles.</summary>
    public static float OutBack(float t) => 1f + (t - 1f) * (t - 1f) * (2.70158f * (t - 1f) + 1.70158f);
}
