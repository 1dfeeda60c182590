namespace Ferrowind.Engine.Runtime;

/// <summary>Counts frames and physics steps. Both have a fixed length, whatever the display does.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const int StepsPerSecond = 50;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float StepLength = 1f / StepsPerSecond;

    private const double Tolerance = 1e-6;
    private const float Smoothing = 0.2f;

    private float _frameDelta = FrameLength;

    public int FrameCount { get; private set; }

    public int StepCount { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>Takes effect with the next frame. At 0 steps and scaled waits stand still.</summary>
    public float Scale { get; set; } = 1f;

    public double ScaledSeconds { get; private set; }

    public double RealSeconds => (double)FrameCount / FramesPerSecond;

    public float DeltaTime => InStep ? StepLength : _frameDelta;

    /// <summary>How far the frame is between the last step and the next, from 0 to 1.</summary>
    public float StepFraction => Scalar.Clamp01((float)(ScaledSeconds * StepsPerSecond - StepCount));

    /// <summary>The real time that a picture takes, smoothed.</summary>
    public float SmoothPictureTime { get; private set; } = FrameLength;

    /// <summary>For the host: the real seconds since the previous picture.</summary>
    public void ReportPictureTime(float seconds) => SmoothPictureTime += (seconds - SmoothPictureTime) * Smoothing;

    internal void BeginFrame()
    {
        FrameCount++;
        _frameDelta = FrameLength * Scale;
        ScaledSeconds += (double)Scale / FramesPerSecond;
    }

    internal bool TryBeginStep()
    {
        InStep = ScaledSeconds * StepsPerSecond + Tolerance >= StepCount + 1;
        if (InStep)
            StepCount++;
        return InStep;
    }

    internal void EndStep() => InStep = false;
}
