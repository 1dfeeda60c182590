namespace Ferrowind.Game.Cutting;

/// <summary>A zone that reports the vehicle's coming and going, and passes over anything else.</summary>
public abstract class VisitedZoneBehaviour : Component, ITriggerEnter, ITriggerExit
{
    public event Action? OnCharacterEnterEvent;

    public event Action? OnCharacterExitEvent;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Character))
            OnCharacterEnterEvent?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Character))
            OnCharacterExitEvent?.Invoke();
    }
}
