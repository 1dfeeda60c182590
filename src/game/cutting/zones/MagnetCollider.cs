/*
 * Passes trigger entries on to subscribers without filtering them. Switching it off deactivates
 * the whole scene object, not just the collider, so whatever else sits on that object stops too.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The range of the vehicle's magnet.</summary>
public interface MagnetCollider
{
    event Action<Collider>? OnTriggerEnterEvent;

    void SetActive(bool value);
}

public sealed class MagnetColliderBehaviour : Component, MagnetCollider, ITriggerEnter
{
    public event Action<Collider>? OnTriggerEnterEvent;

    public void SetActive(bool value) => SceneObject.SetActive(value);

    public void OnTriggerEnter(Collider other) => OnTriggerEnterEvent?.Invoke(other);
}
