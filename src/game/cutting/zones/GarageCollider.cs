namespace Ferrowind.Game.Cutting;

/// <summary>The zone of the garage.</summary>
public interface GarageCollider
{
    Action? OnCharacterEnter { get; set; }
}

public sealed class GarageColliderBehaviour : ExclusiveZoneBehaviour, GarageCollider, ITriggerEnter
{
    public Action? OnCharacterEnter { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (Admits(other))
            OnCharacterEnter?.Invoke();
    }
}
