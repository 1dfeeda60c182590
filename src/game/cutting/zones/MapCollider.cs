namespace Ferrowind.Game.Cutting;

/// <summary>The zone of the pier.</summary>
public interface MapCollider
{
    event Action? OnCharacterEnterEvent;

    event Action? OnCharacterExitEvent;
}

public sealed class MapColliderBehaviour : VisitedZoneBehaviour, MapCollider;
