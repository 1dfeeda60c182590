namespace Ferrowind.Game.Cutting;

/// <summary>Makes the collectables that cutting throws out, with a body and a collider, and records them in the level state.</summary>
public interface CollectablesFactory
{
    /// <summary>The collectables that have been taken into the trunk.</summary>
    HashSet<int> CollectedCubesInstanceIds { get; }

    /// <summary>When each collectable was made, in real seconds since start-up.</summary>
    Dictionary<int, float> CollectableCubeAvailability { get; }

    SceneObject CreateCube(int power);

    SceneObject CreateRoll(int power);
}

public sealed class CollectablesFactoryImpl(
    ObjectPooling pools,
    CubeSettings settings,
    LevelStateHandler levelState,
    TextureIssuer textures,
    CarProxy car,
    CubesTypeChanger looks) : CollectablesFactory, IInitializable
{
    public HashSet<int> CollectedCubesInstanceIds { get; } = [];

    public Dictionary<int, float> CollectableCubeAvailability { get; } = [];

    public void Initialize()
    {
        foreach (var (power, material) in settings.CollectableCubeMaterials.Index())
            material.MainTexture = textures.CurrentTexture(power);
    }

    public SceneObject CreateCube(int power)
    {
        var kind = looks.GetCollectableCubeInLevelObjectType(power);
        var cube = looks.GetCollectableCubeByPower(power, kind, parent: null, withRigidBody: true, withCollider: true);
        return Register(cube, InLevelObjectType.CollectableCube, power);
    }

    public SceneObject CreateRoll(int power)
    {
        var kind = textures.ConvertRollPowerToRollType(power).ToInLevelObjectType();
        var roll = pools.AcquireCollectableCube(kind, parent: null, spawnRigidbody: true, spawnCollider: true);
        roll.Power = power;
        return Register(roll, kind, power);
    }

    private SceneObject Register(SceneObject collectable, InLevelObjectType kind, int power)
    {
        var id = collectable.InstanceId;
        levelState.UpdatePosition(id, kind, car.SpawnPoint.Position, Quaternion.Identity, power);
        CollectableCubeAvailability[id] = Time.Real;

        // The object comes from a pool and may have ridden in the trunk before.
        CollectedCubesInstanceIds.Remove(id);
        return collectable;
    }
}
