namespace Ferrowind.Game.RewardsPackage;

/// <summary>Counts down to the end of the local day.</summary>
public interface DayTimer
{
    /// <summary>Raised once whenever the date is found to have changed.</summary>
    event Action? NewDay;

    TimeSpan TimeLeft { get; }

    /// <summary>Whether the date code is of any other day than today.</summary>
    bool CheckNewDay(long dateCode);

    /// <summary>The date code with which a day that starts now is stamped.</summary>
    long GetLongStartTime();
}

public sealed class DayTimerImpl : DayTimer
{
    private const float TickSeconds = 1f;
    private const int ForEver = -1;
    private static readonly TimeSpan EndOfDay = new(23, 59, 59);

    private readonly TimerDailyMissionsView? _view;
    private DateTime _today = Time.Now.Date;

    public DayTimerImpl(Pending pending) : this(null, pending)
    {
    }

    public DayTimerImpl(TimerDailyMissionsView? view, Pending pending)
    {
        _view = view;
        pending.ExecuteLoopInSeconds(TickSeconds, ForEver, Tick);
    }

    public event Action? NewDay;

    public TimeSpan TimeLeft
    {
        get
        {
            var now = Time.Now;
            if (now.Date != _today)
            {
                _today = now.Date;
                NewDay?.Invoke();
            }

            return EndOfDay - now.TimeOfDay;
        }
    }

    public bool CheckNewDay(long dateCode) => !DateCode.TryDecode(dateCode, out var date) || date.Date != Time.Now.Date;

    public long GetLongStartTime() => Time.Now.AddSeconds(1).ToBinary();

    private void Tick()
    {
        var timeLeft = TimeLeft;
        _view?.OneTick(timeLeft);
    }
}
