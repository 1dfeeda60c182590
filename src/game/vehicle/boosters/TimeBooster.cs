/*
 * Counts seconds down by the frame time and reports the changes through events. Running out does
 * not end the booster: it stays active until Deactivate, so that time can still be added. After
 * Deactivate the same object can be started again once its listeners are attached anew.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>A booster that counts down for as long as somebody ticks it.</summary>
public class TimeBooster(BoosterType type, float secondsAfterStart, float secondsAfterContinue) : Booster
{
    private bool _paused;

    public event Action<Booster>? EndBoosterEvent;

    public event Action<Booster>? StartBoosterEvent;

    public event Action<Booster>? TimeEndBoosterEvent;

    public event Action<float>? OnSecondsChanged;

    public BoosterType CurrentType => type;

    public float CurrentTimeLeft { get; private set; } = secondsAfterStart;

    public float StartBoosterTime { get; } = secondsAfterStart;

    public bool IsActive { get; private set; }

    public bool IsContinue { get; private set; }

    public void AddTime(float seconds) => SetTime(CurrentTimeLeft + seconds);

    public void Tick()
    {
        if (_paused)
            return;

        AddTime(-Time.DeltaTime);
        // Raised again on every tick that leaves the time at zero or below, until seconds are
        // added or the ticks stop.
        if (CurrentTimeLeft <= 0f)
            TimeEndBoosterEvent?.Invoke(this);
    }

    public void StartBooster()
    {
        (IsActive, IsContinue) = (true, false);
        StartBoosterEvent?.Invoke(this);
    }

    public void SetTime(float seconds)
    {
        CurrentTimeLeft = seconds;
        OnSecondsChanged?.Invoke(seconds);
    }

    /// <summary>Reports the end and then drops every listener.</summary>
    public void Deactivate()
    {
        // Cleared before the event, so a listener that asks IsActive already gets false.
        IsActive = false;
        EndBoosterEvent?.Invoke(this);

        // Without this, a restarted booster would call its old listeners as well as the new ones.
        StartBoosterEvent = EndBoosterEvent = TimeEndBoosterEvent = null;
        OnSecondsChanged = null;
    }

    public void SetPause(bool paused) => _paused = paused;

    public void AddSecondsAfterContinue()
    {
        // Adds to what is left, even below zero: 30 seconds on top of -0.5 give 29.5.
        AddTime(secondsAfterContinue);
        IsContinue = true;
    }

    public void SetSecondsStart() => SetTime(StartBoosterTime);
}

public sealed class MaxUpgradeBooster(float secondsAfterStart, float secondsAfterContinue)
    : TimeBooster(BoosterType.MaxUpgrade, secondsAfterStart, secondsAfterContinue);
