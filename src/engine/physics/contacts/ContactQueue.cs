/*
 * Separates finding contacts from telling game code about them. Add queues a contact along with
 * the spells its colliders are in, and Deliver empties the queue in order, telling the components
 * on A's object first and then those on B's. A contact lapses as soon as either collider leaves
 * its recorded spell, even halfway through its delivery.
 */
namespace Ferrowind.Engine.Physics;

internal enum ContactKind
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
}

/// <summary>Holds a step's contacts until the world is at rest, then tells the components on both colliders' objects.</summary>
internal sealed class ContactQueue
{
    private readonly Queue<Contact> _contacts = new();

    /// <summary>
    /// Storing the spells now is what later exposes a collider that was disabled, or disabled and
    /// enabled again, in between.
    /// </summary>
    public void Add(ContactKind kind, Collider a, Collider b) => _contacts.Enqueue(new Contact(kind, a, a.Spell, b, b.Spell));

    public void Deliver()
    {
        // Contacts that a callback adds are delivered by this same loop.
        while (_contacts.TryDequeue(out var contact))
        {
            Deliver(contact, contact.A, contact.B);
            Deliver(contact, contact.B, contact.A);
        }
    }

    private static void Deliver(in Contact contact, Collider own, Collider other)
    {
        // An earlier callback may have pooled either object, and the pool may even have handed it out again.
        for (var i = 0; i < own.SceneObject.Components.Length && contact.IsCurrent; i++)
        {
            try
            {
                // Components are read afresh on each pass, since a callback may have changed them.
                if (own.SceneObject.Components[i] is { IsActiveAndEnabled: true } component)
                    Tell(component, contact.Kind, other);
            }
            catch (Exception exception)
            {
                // A listener that throws is logged, and the remaining components are still told.
                Log.Exception(exception);
            }
        }
    }

    private static void Tell(Component component, ContactKind kind, Collider other)
    {
        // A component without the interface for this kind matches no case and is passed over.
        switch (kind, component)
        {
            case (ContactKind.TriggerEnter, ITriggerEnter listener):
                listener.OnTriggerEnter(other);
                break;
            case (ContactKind.TriggerStay, ITriggerStay listener):
                listener.OnTriggerStay(other);
                break;
            case (ContactKind.TriggerExit, ITriggerExit listener):
                listener.OnTriggerExit(other);
                break;
            case (ContactKind.CollisionEnter, ICollisionEnter listener):
                listener.OnCollisionEnter(new Collision(other));
                break;
            case (ContactKind.CollisionExit, ICollisionExit listener):
                listener.OnCollisionExit(new Collision(other));
                break;
        }
    }

    private readonly record struct Contact(ContactKind Kind, Collider A, int SpellOfA, Collider B, int SpellOfB)
    {
        public bool IsCurrent => A.IsStillIn(SpellOfA) && B.IsStillIn(SpellOfB);
    }
}
