namespace Ferrowind.Game.Vehicle;

/// <summary>An advantage that is either timed or owned for good.</summary>
public interface Booster
{
    event Action<Booster>? EndBoosterEvent;

    event Action<Booster>? StartBoosterEvent;

    event Action<Booster>? TimeEndBoosterEvent;

    /// <summary>Raised with the seconds that are left.</summary>
    event Action<float>? OnSecondsChanged;

    BoosterType CurrentType { get; }

    float CurrentTimeLeft { get; }

    float StartBoosterTime { get; }

    bool IsActive { get; }

    bool IsContinue { get; }

    void AddTime(float seconds);

    void Tick();

    void StartBooster();

    void SetTime(float seconds);

    void Deactivate();

    void SetPause(bool paused);

    void AddSecondsAfterContinue();

    void SetSecondsStart();
}
