namespace Ferrowind.Desktop.Hosting;

/// <summary>Counts the pictures shown, and tells how many a second there were over each stretch of ten seconds.</summary>
public sealed class PictureCount(TimeProvider time)
{
    public static readonly TimeSpan Stretch = TimeSpan.FromSeconds(10);

    private long _started = time.GetTimestamp();
    private int _count;

    /// <summary>Counts a picture.</summary>
    /// <returns>The pictures a second, when this picture ends a stretch.</returns>
    public double? Add()
    {
        _count++;
        var elapsed = time.GetElapsedTime(_started);
        if (elapsed < Stretch)
            return null;

        var rate = _count / elapsed.TotalSeconds;
        Restart();
        return rate;
    }

    /// <summary>Starts a new stretch, as after a pause, whose few pictures are on purpose.</summary>
    public void Restart() => (_started, _count) = (time.GetTimestamp(), 0);
}
