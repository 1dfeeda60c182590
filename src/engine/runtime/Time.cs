namespace Ferrowind.Engine.Runtime;

/// <summary>The running engine's clocks, in seconds.</summary>
public static class Time
{
    public const float StepLength = Clock.StepLength;

    public const float UnscaledDeltaTime = Clock.FrameLength;

    /// <summary>The scaled length of this frame; inside a physics step, the step's length.</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>The real time that a picture takes, smoothed.</summary>
    public static float SmoothDeltaTime => Clock.SmoothPictureTime;

    /// <summary>Scaled time since the start.</summary>
    public static float Scaled => (float)Clock.ScaledSeconds;

    /// <summary>Unscaled time since the start.</summary>
    public static float Real => (float)Clock.RealSeconds;

    public static int FrameCount => Clock.FrameCount;

    /// <inheritdoc cref="Clock.Scale"/>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The calendar clock in local time.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    public static DateTime UtcNow => GameEngine.Current.Options.Calendar.GetUtcNow().UtcDateTime;

    private static Clock Clock => GameEngine.Current.Clock;
}
