/*
 * Sorts whatever enters the zone by its object's tag. Cubes and collectables are switched off,
 * struck from the level state and handed to a pool for reuse, cubes at once and collectables a
 * step later; magnets are ignored from then on, and everything else is destroyed.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The zone below the map, which clears away what has fallen off it.</summary>
public interface Underground
{
    event Action<Collider>? OnCubeDeactivated;
}

public sealed class UndergroundColliderBehaviour : Component, Underground, ITriggerEnter
{
    public event Action<Collider>? OnCubeDeactivated;

    public required Collider UndergroundCollider { get; init; }

    [Inject]
    private LevelStateHandler LevelState { get; set; } = null!;

    [Inject]
    private ObjectPooling Pools { get; set; } = null!;

    [Inject]
    private CollectableKinds Kinds { get; set; } = null!;

    public void OnTriggerEnter(Collider other)
    {
        switch (other.SceneObject.Tag)
        {
            case Tags.Magnet:
                // Without its own case the magnet would fall through to the default and be
                // destroyed.
                other.IgnoreCollision(UndergroundCollider);
                break;
            case Tags.Cube:
                PoolCube(other);
                break;
            case Tags.Collectable:
                StartRoutine(PoolCollectable(other));
                break;
            default:
                other.SceneObject.Destroy();
                break;
        }
    }

    private void PoolCube(Collider collider)
    {
        var cube = collider.SceneObject;
        cube.SetActive(false);
        // Subscribers run while the cube is inactive but not yet in the pool, so it cannot have
        // been handed out again.
        OnCubeDeactivated?.Invoke(collider);
        Pools.AcceptAvailable(InLevelObjectType.Cube, cube);
        LevelState.RemovePosition(cube.InstanceId, InLevelObjectType.Cube);
    }

    private Routine PoolCollectable(Collider collider)
    {
        var collectable = collider.SceneObject;
        collectable.RemovePhysics();
        collectable.SetActive(false);
        LevelState.RemovePosition(collectable.InstanceId, InLevelObjectType.CollectableCube);
        // Pooling waits a step after the physics is removed, so the collectable cannot be reused
        // within the same callback.
        yield return Wait.Step;

        Pools.AcceptAvailable(Kinds.Of(collectable.Power), collectable);
    }
}
