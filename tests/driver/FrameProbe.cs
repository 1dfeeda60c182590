using System.Diagnostics;

namespace Ferrowind.Driver;

/// <summary>Measures each frame that a stage runs: its time without drawing and what it allocates.</summary>
public sealed class FrameProbe
{
    private long _started;
    private long _allocated;

    public List<double> Milliseconds { get; } = [];

    public List<long> Bytes { get; } = [];

    public double MeanMilliseconds => Milliseconds.Count == 0 ? 0.0 : Milliseconds.Average();

    public double MeanBytes => Bytes.Count == 0 ? 0.0 : Bytes.Average();

    /// <summary>The frame time that this share of frames stays within, such as 0.99.</summary>
    public double Percentile(double share)
    {
        if (Milliseconds.Count == 0)
            return 0.0;

        List<double> sorted = [.. Milliseconds];
        sorted.Sort();
        return sorted[Math.Min((int)Math.Ceiling(share * sorted.Count) - 1, sorted.Count - 1)];
    }

    internal void Begin()
    {
        _allocated = GC.GetTotalAllocatedBytes(precise: true);
        _started = Stopwatch.GetTimestamp();
    }

    internal void End()
    {
        Milliseconds.Add(Stopwatch.GetElapsedTime(_started).TotalMilliseconds);
        Bytes.Add(GC.GetTotalAllocatedBytes(precise: true) - _allocated);
    }
}
