namespace Ferrowind.Game.Cutting;

/// <summary>Lays a slab over every part of the level, in place of its cubes.</summary>
public interface DestructibleTerrainFactory
{
    DestructibleTerrainController Create();
}

public sealed class DestructibleTerrainFactoryImpl(
    LevelMapGenerator levels,
    TextureIssuer textures,
    LevelStateHandler levelState,
    DestructibleTerrainImpl.Factory slabs) : DestructibleTerrainFactory
{
    private static readonly Vector3 SlabCorner = new(-19.2f, DestructibleTerrainImpl.Depth, -19.2f);

    public DestructibleTerrainController Create()
    {
        var controller =
            new DestructibleTerrainControllerImpl(levelState, [.. levels.Level.Transform.Children.ToArray().Select(CreateSlab)]);
        controller.Initialize();
        return controller;
    }

    private DestructibleTerrain CreateSlab(Transform part, int number)
    {
        var cubes = part.RequireChild("Cubes4096").SceneObject;
        var power = cubes.GetComponent<CuttableObjectProperties>()?.Difficulty
            ?? throw new InvalidOperationException("CuttableObjectProperties not found");
        cubes.SetActive(false);

        // Turned so that the slab's y runs along world z and its walls hang down.
        var root = SceneObject.Create($"SliceParent {power}", part).Transform;
        root.LocalPosition = SlabCorner;
        root.Rotate(Vector3.Right * 90f);

        return slabs.Create(root, power, number, textures.CurrentTerrainMaterial(power));
    }
}
