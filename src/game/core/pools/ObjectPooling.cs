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

public sealed class ObjectPoolingImpl(
    CubeSettings cubeSettings,
    PaletteSettings paletteSettings,
    RollingSettings rollingSettings,
    FerrowindAnalytics analytics) : ObjectPooling, IInitializable, ISingletonRoutineInitializable
{
    private const float CollectableSize = 0.525f;
    private const float CollectableMass = 2.5f;
    private const float CollectableDrag = 1f;
    private const float CollectableAngularDrag = 0.05f;

    private readonly OrderedDictionary<InLevelObjectType, ObjectPool> _pools = [];

    public Transform CacheParent { get; private set; } = null!;

    /// <summary>The order of the roll templates in the settings: by name, but for the one that was added last.</summary>
    private static IEnumerable<InLevelObjectType> RollKindsInTemplateOrder => Enum.GetValues<RollType>()
        .OrderBy(roll => roll == RollType.Cream)
        .ThenBy(roll => roll.ToString(), StringComparer.Ordinal)
        .Select(roll => roll.ToInLevelObjectType());

    public ObjectPool this[InLevelObjectType kind] => _pools[kind];

    void IInitializable.Initialize()
    {
        CacheParent = SceneObject.Create("Cache").Transform;
        CacheParent.SceneObject.SurvivesSceneLoads = true;

        AddPool(InLevelObjectType.Cube, cubeSettings.CubeTemplate, size: 4096);
        AddPool(InLevelObjectType.CollectableCube, cubeSettings.CollectableCubeTemplate);
        AddPool(InLevelObjectType.Palette4, paletteSettings.Palette4, size: 512, batchSize: 128);
        AddPool(InLevelObjectType.Palette16, paletteSettings.Palette16, size: 512, batchSize: 128);
        AddPool(InLevelObjectType.Palette64, paletteSettings.Palettes64[0], size: 128);
        AddPool(InLevelObjectType.Palette256, paletteSettings.Palettes256[0], size: 64);
        AddPool(InLevelObjectType.Palette1024, paletteSettings.Palette1024, size: 16);

        foreach (var (position, kind) in RollKindsInTemplateOrder.Index())
            AddPool(kind, rollingSettings.CollectableRollTemplate[position]);

        foreach (var (position, kind) in CubesCuttingUtils.CollectableObjectTypes.Index())
            AddPool(kind, cubeSettings.CollectableTypeCubeTemplate[position]);
    }

    public Routine Initialize()
    {
        foreach (var pool in _pools.Values)
        {
            yield return Wait.For(pool.IncreaseSize(pool.InitialSize));
            yield return Wait.Frame;
        }
    }

    public SceneObject AcquireObject(InLevelObjectType kind) => _pools[kind].Acquire();

    public SceneObject AcquireCollectableCube(InLevelObjectType kind, Transform? parent, bool spawnRigidbody, bool spawnCollider)
    {
        var pool = _pools[kind];
        var collectable = pool.Acquire();
        collectable.Transform.SetParent(parent ?? pool.Parent);
        collectable.Transform.LocalScale = Vector3.One;
        collectable.Transform.LocalRotation = Quaternion.Identity;

        if (spawnRigidbody)
            collectable.Add(new RigidBody { Mass = CollectableMass, Drag = CollectableDrag, AngularDrag = CollectableAngularDrag });

        if (spawnCollider)
            collectable.Add(new BoxCollider { Size = new Vector3(CollectableSize) });

        return collectable;
    }

    public void AcceptAvailable(InLevelObjectType kind, SceneObject sceneObject) => _pools[kind].Accept(sceneObject);

    public void Reset()
    {
        foreach (var pool in _pools.Values)
            pool.Reset();
    }

    public Routine SetCollectableSize(InLevelObjectType kind, int size)
    {
        var pool = _pools[kind];
        var delta = size - pool.AvailableCount;
        yield return Wait.For(delta >= 0 ? pool.IncreaseSize(delta) : pool.DecreaseSize(-delta));

        if (pool.DropDestroyed() is > 0 and var dropped)
            analytics.FoundNullCollectablesInList(dropped);
    }

    private void AddPool(InLevelObjectType kind, SceneObject template, int size = 1, int batchSize = 256)
    {
        var parent = SceneObject.Create(kind.ToString(), CacheParent).Transform;
        _pools.Add(kind, new ObjectPool(kind, template, parent, size, batchSize));
    }
}
