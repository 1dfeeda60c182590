namespace Ferrowind.Game.Cutting;

/// <summary>The zone of the shredder. It relays every contact.</summary>
public interface SellBuildingCollider
{
    event Action<Collider>? OnTriggerStayEvent;

    event Action<Collider>? OnTriggerExitEvent;

    Collider NonTriggerCollider { get; }

    Collider TriggerCollider { get; }

    /// <summary>Where the load is thrown.</summary>
    Transform ShredPoint { get; }

    /// <summary>Where drones and rivals go to deliver.</summary>
    Transform DestinationPoint { get; }
}

public sealed class SellColliderBehaviour : Component, SellBuildingCollider, ITriggerStay, ITriggerExit
{
    public event Action<Collider>? OnTriggerStayEvent;

    public event Action<Collider>? OnTriggerExitEvent;

    public required Collider NonTriggerCollider { get; init; }

    public required Collider TriggerCollider { get; init; }

    public required Transform ShredPoint { get; init; }

    public required Transform DestinationPoint { get; init; }

    public void OnTriggerStay(Collider other) => OnTriggerStayEvent?.Invoke(other);

    public void OnTriggerExit(Collider other) => OnTriggerExitEvent?.Invoke(other);
}
