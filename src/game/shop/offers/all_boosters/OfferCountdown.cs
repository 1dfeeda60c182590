namespace Ferrowind.Game.Shop;

/// <summary>Counts a label down to a moment of the calendar clock, and rests at zero.</summary>
internal sealed class OfferCountdown(Text label)
{
    private DateTime? _end;
    private long _shownSeconds = -1;

    public bool IsRunning => _end is not null;

    public bool HasRunOut => _end <= Time.Now;

    public void Start(DateTime end)
    {
        _end = end;
        Tick();
    }

    public void Stop() => _end = null;

    public void Tick()
    {
        if (_end is not { } end)
            return;

        var seconds = Math.Max((long)(end - Time.Now).TotalSeconds, 0);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        label.Value = TimeSpan.FromSeconds(seconds).ToBeautifulTimeLeft();
    }
}
