namespace Ferrowind.Game.Shop;

/// <summary>Drags over the podium.</summary>
public interface GarageInput
{
    /// <summary>Raised with the pixels moved since the last time.</summary>
    event Action<Vector2>? OnDragDeltaEvent;
}

public sealed class GarageInputBehaviour : Component, GarageInput, IDragHandler
{
    public event Action<Vector2>? OnDragDeltaEvent;

    public void OnDrag(PointerEvent pointer) => OnDragDeltaEvent?.Invoke(pointer.Delta);
}
