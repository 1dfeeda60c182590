namespace Ferrowind.Game.Cutting;

/// <summary>Gives palettes, cubes and collectable cubes the look of their power.</summary>
public interface CubesTypeChanger
{
    /// <summary>Whether each power has one of the themed looks, rather than plain cubes in a colour of its own.</summary>
    bool EnabledVariousCubes { get; }

    SceneObject GetCollectableCubeByPower(int power, InLevelObjectType kind, Transform? parent, bool withRigidBody, bool withCollider);

    /// <summary>Applies the look alone and leaves the object's power as it is.</summary>
    void SetPalettePower(SceneObject sceneObject, InLevelObjectType kind, int power);

    /// <summary>A collectable at rest, with a collider and no body. The power is not applied.</summary>
    SceneObject GetCollectableCube(int power, InLevelObjectType kind);

    void SetCutCubeMaterial(Collider cube, int power);

    InLevelObjectType GetCollectableCubeInLevelObjectType(int power);

    /// <summary>Gives the object both the power and its look.</summary>
    void ApplyCorrectTypeByPower(SceneObject sceneObject, InLevelObjectType kind, int power);
}

public sealed class CubesTypeChangerImpl(RemoteConfig config, ObjectPooling pools, TextureIssuer textures, CubeSettings settings)
    : CubesTypeChanger
{
    public bool EnabledVariousCubes => config.EnabledVariousCubes;

    public SceneObject GetCollectableCubeByPower(
        int power, InLevelObjectType kind, Transform? parent, bool withRigidBody, bool withCollider)
    {
        var collectable = pools.AcquireCollectableCube(kind, parent, withRigidBody, withCollider);
        collectable.Power = power;

        if (!EnabledVariousCubes)
            collectable.RequireComponent<MeshRenderer>().SharedMaterial = PlainMaterial(settings.CollectableCubeMaterials, power);

        return collectable;
    }

    public void SetPalettePower(SceneObject sceneObject, InLevelObjectType kind, int power)
    {
        var look = EnabledVariousCubes ? textures.GetCubesTypeResources(power) : textures.GetDefaultCubeResources();
        var material = EnabledVariousCubes ? look.Material : PlainMaterial(settings.PaletteMaterials, power);

        sceneObject.RequireComponent<MeshRenderer>().SharedMaterial = material;
        if (look.TryGetMeshByInLevelObjectType(kind, out var mesh))
            sceneObject.RequireComponent<MeshFilter>().Mesh = mesh;
    }

    public SceneObject GetCollectableCube(int power, InLevelObjectType kind) =>
        pools.AcquireCollectableCube(kind, parent: null, spawnRigidbody: false, spawnCollider: true);

    public void SetCutCubeMaterial(Collider cube, int power)
    {
        if (!EnabledVariousCubes)
            cube.GetComponent<MeshRenderer>()?.SharedMaterial = settings.CubeMaterials[power];
    }

    public InLevelObjectType GetCollectableCubeInLevelObjectType(int power) => EnabledVariousCubes
        ? CubesCuttingUtils.ConvertCollectableDictionary[textures.ConvertCubePowerToCubesType(power)]
        : InLevelObjectType.CollectableCube;

    public void ApplyCorrectTypeByPower(SceneObject sceneObject, InLevelObjectType kind, int power)
    {
        sceneObject.Power = power;
        SetPalettePower(sceneObject, kind, power);
    }

    private Material PlainMaterial(IReadOnlyList<Material> materialsByPower, int power)
    {
        var material = materialsByPower[power];
        material.MainTexture = textures.CurrentTexture(power);
        return material;
    }
}
