namespace Ferrowind.Game.Cutting;

/// <summary>
/// Keeps a cube level's floor as a quadtree: a palette stands for a square of cubes and splits into quarters when a blade
/// touches it, so only the floor near the blades is ever made of many objects.
/// </summary>
public interface PaletteHandler : IRoutineInitializable
{
    /// <summary>Puts four palettes of 1024 cubes where a saved one of 4096 stood.</summary>
    void Change4096On1024(LevelObjectProperties record);

    /// <summary>Puts four palettes of 1024 cubes over one of the level template, which the caller then destroys.</summary>
    void Change4096On1024(SceneObject palette);
}

public sealed class PaletteHandlerImpl(
    BladeHandler blades,
    TextureIssuer textures,
    ObjectPooling pools,
    LevelStateHandler levelState,
    SingletonInitializableRunner projectRunner,
    LevelMapGenerator level,
    CubesTypeChanger looks) : PaletteHandler
{
    public const float CubeSize = 0.54f;
    public const float CubeSpace = 0.06f;
    public const float CubeSizeWithSpace = 0.6f;

    /// <summary>The material slot of a ground object that shows the look's ground texture.</summary>
    public const int GroundMaterialSlot = 1;

    private static readonly Vector2[] PaletteQuarters = [new(-1f, 1f), new(1f, 1f), new(-1f, -1f), new(1f, -1f)];
    private static readonly Vector2[] CubeQuarters = [new(-1f, -1f), new(-1f, 1f), new(1f, -1f), new(1f, 1f)];

    private static readonly (string Tag, InLevelObjectType Kind)[] Palettes =
    [
        (Tags.Palette1024, InLevelObjectType.Palette1024),
        (Tags.Palette256, InLevelObjectType.Palette256),
        (Tags.Palette64, InLevelObjectType.Palette64),
        (Tags.Palette16, InLevelObjectType.Palette16),
        (Tags.Palette4, InLevelObjectType.Palette4),
    ];

    /// <summary>The colliders being split, and for good those that turned out not to be palettes.</summary>
    public HashSet<int> ColliderInstanceIds { get; } = [];

    public Routine Initialize()
    {
        yield return Wait.Until(() => projectRunner.Initialized);

        blades.OnBladeTriggerEnterEvent += (touched, _) => Touch(touched);
        ApplyInitialLooks();
        PaintGrounds();
    }

    public void Change4096On1024(LevelObjectProperties record) =>
        PlaceQuarters(InLevelObjectType.Palette4096, record.Position, record.D);

    public void Change4096On1024(SceneObject palette) =>
        PlaceQuarters(InLevelObjectType.Palette4096, palette.Transform.Position, palette.Power);

    private void ApplyInitialLooks()
    {
        (string, InLevelObjectType)[] tagged =
            [.. Palettes, (Tags.Cube, InLevelObjectType.Cube), (Tags.Collectable, InLevelObjectType.CollectableCube)];

        foreach (var (tag, kind) in tagged)
        {
            foreach (var levelObject in Application.Scenes.FindWithTag(tag))
                DressAndRecord(levelObject, kind, levelObject.Power);
        }
    }

    private void PaintGrounds()
    {
        var repeats = level.LevelType == LevelType.Roll || looks.EnabledVariousCubes ? 2f : 1f;

        foreach (var ground in Application.Scenes.FindWithTag(Tags.Ground))
        {
            var material = ground.RequireComponent<MeshRenderer>().OwnMaterial(GroundMaterialSlot);
            material.MainTexture = textures.CurrentGroundTexture(ground.Power);
            material.TextureScale = new Vector2(repeats);
        }
    }

    private void Touch(Collider touched)
    {
        if (!ColliderInstanceIds.Add(touched.InstanceId))
            return;

        foreach (var (tag, kind) in Palettes)
        {
            if (touched.HasTag(tag))
            {
                Split(touched.SceneObject, kind);
                ColliderInstanceIds.Remove(touched.InstanceId);
                return;
            }
        }
    }

    private void Split(SceneObject palette, InLevelObjectType kind)
    {
        PlaceQuarters(kind, palette.Transform.Position, palette.Power);

        palette.SetActive(false);
        levelState.RemovePosition(palette.InstanceId, kind);
        pools.AcceptAvailable(kind, palette);
    }

    private void PlaceQuarters(InLevelObjectType kind, Vector3 centre, int power)
    {
        var quarterKind = kind + 1;
        var offset = quarterKind.CubesAcross * CubeSizeWithSpace / 2f;

        foreach (var direction in quarterKind == InLevelObjectType.Cube ? CubeQuarters : PaletteQuarters)
        {
            var quarter = pools.AcquireObject(quarterKind);
            quarter.Transform.Position = (centre.XZ + direction * offset).AtHeight(0f);
            quarter.Transform.LocalRotation = Quaternion.Identity;
            DressAndRecord(quarter, quarterKind, power);
        }
    }

    private void DressAndRecord(SceneObject levelObject, InLevelObjectType kind, int power)
    {
        looks.ApplyCorrectTypeByPower(levelObject, kind, power);
        levelState.UpdatePosition(levelObject.InstanceId, kind, levelObject.Transform.Position, Quaternion.Identity, power);
    }
}
