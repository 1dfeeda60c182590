namespace Ferrowind.Game.Cutting;

/// <summary>The zone of the car shop.</summary>
public interface ShopCollider
{
    event Action? OnCharacterEnterEvent;

    event Action? OnCharacterExitEvent;
}

public sealed class ShopColliderBehaviour : VisitedZoneBehaviour, ShopCollider;
