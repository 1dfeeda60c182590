namespace Ferrowind.Game.Core;

/// <summary>Recycles the palettes, cubes and collectables. The pools outlive the game scene.</summary>
public interface ObjectPooling
{
    /// <summary>A free object of the kind, active; a new one when the pool is empty.</summary>
    SceneObject AcquireObject(InLevelObjectType kind);

    /// <summary>A collectable of any look under the parent, or under the pool's own when there is none.</summary>
    SceneObject AcquireCollectableCube(InLevelObjectType kind, Transform? parent, bool spawnRigidbody, bool spawnCollider);

    /// <summary>Takes back an object that the caller has deactivated.</summary>
    void AcceptAvailable(InLevelObjectType kind, SceneObject sceneObject);

    /// <summary>Takes back everything that was handed out.</summary>
    void Reset();

    /// <summary>Brings the number of free objects of the kind to the size, spread over frames.</summary>
    Routine SetCollectableSize(InLevelObjectType kind, int size);
}
