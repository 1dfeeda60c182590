namespace Ferrowind.Game.Cutting;

/// <summary>The zone of the notice board. It reports at most one entry in two seconds.</summary>
public interface MissionsCollider
{
    Action? OnCharacterEnter { get; set; }

    /// <summary>Raised when the visit that began with the entry ends.</summary>
    Action? OnCharacterExit { get; set; }
}

public sealed class MissionsColliderBehaviour : ExclusiveZoneBehaviour, MissionsCollider, ITriggerEnter
{
    private const float ThrottleSeconds = 2f;

    private bool _throttled;

    public Action? OnCharacterEnter { get; set; }

    public Action? OnCharacterExit { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (Admits(other) && !_throttled)
            StartRoutine(ReportEntry());
    }

    protected override void VisitEnded() => OnCharacterExit?.Invoke();

    private Routine ReportEntry()
    {
        OnCharacterEnter?.Invoke();
        _throttled = true;
        yield return Wait.Seconds(ThrottleSeconds);
        _throttled = false;
    }
}
