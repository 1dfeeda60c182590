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
