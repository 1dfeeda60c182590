namespace Ferrowind.Game.Core;

public static class ColliderExtensions
{
    /// <summary>From now on the two neither collide nor report each other.</summary>
    public static void IgnoreCollision(this Collider other, Collider collider) => PhysicsWorld.Current.IgnoreCollision(other, collider);
}
