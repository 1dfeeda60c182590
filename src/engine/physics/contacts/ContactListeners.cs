namespace Ferrowind.Engine.Physics;

/// <summary>A component told when a trigger and another collider, one of them on its object, begin to overlap.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>A component told of an overlap in every physics step after the one that began it.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>A component told when an overlap ends by movement. Deactivation and destruction end it silently.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>A component told when a solid collider on its object begins to touch another.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>A component told when a solid collider on its object stops touching another.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}

/// <summary>A contact of two solid colliders, as one of them sees it.</summary>
public readonly record struct Collision(Collider Other);
