namespace Ferrowind.Engine.Tweens;

/// <summary>Curves that take a time from 0 to 1 to a progress from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float OutQuad(float t) => t * (2f - t);

    public static float OutCubic(float t) => 1f - (1f - t) * (1f - t) * (1f - t);
}
