namespace Ferrowind.Game.Cutting;

/// <summary>A zone that reports the vehicle's coming and going, and passes over anything else.</summary>
public abstract class VisitedZoneBehaviour : VehicleZoneBehaviour, ITriggerEnter
{
    public event Action? OnCharacterEnterEvent;

    public event Action? OnCharacterExitEvent;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Character) && BeginsVisit(other))
            OnCharacterEnterEvent?.Invoke();
    }

    protected override void VisitEnded() => OnCharacterExitEvent?.Invoke();
}
