/*
 * Lets code that is not a component listen to an object's physics contacts. The engine calls the
 * component's handler methods, and each passes its argument on unchanged through the event of the
 * matching name. Nothing is filtered or stored, so subscribers must tell the colliders apart
 * themselves.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>Relays its object's trigger and collision callbacks as events.</summary>
public interface CallbacksBehaviour
{
    event Action<Collider>? OnTriggerEnterEvent;

    event Action<Collision>? OnCollisionEnterEvent;

    event Action<Collision>? OnCollisionExitEvent;

    event Action<Collider>? OnTriggerExitEvent;

    event Action<Collider>? OnTriggerStayEvent;
}

public sealed class CallbacksBehaviourImpl
    : Component, CallbacksBehaviour, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionExit
{
    public event Action<Collider>? OnTriggerEnterEvent;

    public event Action<Collision>? OnCollisionEnterEvent;

    public event Action<Collision>? OnCollisionExitEvent;

    public event Action<Collider>? OnTriggerExitEvent;

    public event Action<Collider>? OnTriggerStayEvent;

    /// <summary>
    /// Without a subscriber the event is null, and the contact is dropped. Handlers run
    /// synchronously, inside the engine's callback; the other four relays work alike.
    /// </summary>
    public void OnTriggerEnter(Collider other) => OnTriggerEnterEvent?.Invoke(other);

    public void OnCollisionEnter(Collision collision) => OnCollisionEnterEvent?.Invoke(collision);

    public void OnCollisionExit(Collision collision) => OnCollisionExitEvent?.Invoke(collision);

    public void OnTriggerExit(Collider other) => OnTriggerExitEvent?.Invoke(other);

    public void OnTriggerStay(Collider other) => OnTriggerStayEvent?.Invoke(other);
}
