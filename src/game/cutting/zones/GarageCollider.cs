namespace Ferrowind.Game.Cutting;

/// <summary>The zone of the garage.</summary>
public interface GarageCollider
{
    Action? OnCharacterEnter { get; set; }

    /// <summary>Raised when the visit that began with the entry ends.</summary>
    Action? OnCharacterExit { get; set; }
}

public sealed class GarageColliderBehaviour : ExclusiveZoneBehaviour, GarageCollider, ITriggerEnter
{
    public Action? OnCharacterEnter { get; set; }

    public Action? OnCharacterExit { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (Admits(other))
            OnCharacterEnter?.Invoke();
    }

    protected override void VisitEnded() => OnCharacterExit?.Invoke();
}
