/*
 * Lets an owned booster stand wherever a Booster is expected. StartBooster only raises
 * StartBoosterEvent, which the controller passes on as an activation; the time properties read
 * zero.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>A booster that is owned for good. It has no timer and never ends, so every timer operation is refused.</summary>
public sealed class IAPBooster(BoosterType type) : Booster
{
    public event Action<Booster>? StartBoosterEvent;

    /// <summary>
    /// The empty accessors let ForwardEvents subscribe here as it does for a timer, without storing
    /// a handler that would never be called.
    /// </summary>
    public event Action<Booster>? EndBoosterEvent { add { } remove { } }

    public event Action<Booster>? TimeEndBoosterEvent { add { } remove { } }

    public event Action<float>? OnSecondsChanged { add { } remove { } }

    public BoosterType CurrentType => type;

    public float CurrentTimeLeft => 0f;

    public float StartBoosterTime => 0f;

    /// <summary>
    /// True from construction on, whether or not StartBooster has been called.
    /// </summary>
    public bool IsActive => true;

    public bool IsContinue => false;

    public void StartBooster() => StartBoosterEvent?.Invoke(this);

    public void AddTime(float seconds) => throw NoTimer();

    public void Tick() => throw NoTimer();

    public void SetTime(float seconds) => throw NoTimer();

    public void Deactivate() => throw NoTimer();

    public void SetPause(bool paused) => throw NoTimer();

    public void AddSecondsAfterContinue() => throw NoTimer();

    public void SetSecondsStart() => throw NoTimer();

    private static NotSupportedException NoTimer() => new("This booster does not support this method");
}
