namespace Ferrowind.Desktop.Hosting;

/// <summary>Tells how many frames the passing time has made due. A slow machine runs several for each picture.</summary>
public sealed class FramePacer(TimeProvider time)
{
    /// <summary>Time beyond this many frames is dropped, so that a stall is not replayed.</summary>
    public const int MaxFramesPerPicture = 6;

    private long _lastTaken = time.GetTimestamp();
    private double _remainder;

    /// <summary>The real time that the frames last taken stand for.</summary>
    public float PictureSeconds { get; private set; }

    public int TakeDueFrames()
    {
        var now = time.GetTimestamp();
        var seconds = time.GetElapsedTime(_lastTaken, now).TotalSeconds;
        var due = _remainder + seconds * Clock.FramesPerSecond;
        if (due < 1.0)
            return 0;

        (_lastTaken, _remainder, PictureSeconds) = (now, due % 1.0, (float)seconds);
        return (int)Math.Min(due, MaxFramesPerPicture);
    }

    /// <summary>Lets the time so far pass without frames.</summary>
    public void Skip() => _lastTaken = time.GetTimestamp();
}
