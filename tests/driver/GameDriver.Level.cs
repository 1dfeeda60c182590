namespace Ferrowind.Driver;

public sealed partial class GameDriver
{
    /// <summary>The cubes that stand in the level, counted from what is in the scene: palettes, and single cubes not in flight.</summary>
    public int CubesStanding
    {
        get
        {
            var flying = Get<CubeHandlerImpl>().ColliderInstanceIds.Count;
            return Enum.GetValues<InLevelObjectType>()
                .Where(kind => kind <= InLevelObjectType.Cube)
                .Sum(kind => Engine.Scenes.FindWithTag(kind.ToString()).Count * kind.CubeCount) - flying;
        }
    }

    /// <summary>The collectables that are loose in the level.</summary>
    public List<SceneObject> LooseCollectables =>
        Engine.Scenes.FindWithTag(Tags.Collectable).FindAll(collectable => collectable.GetComponent<Collider>() is not null);

    /// <summary>Quits, overwrites files of the saved level (or deletes them, for a null text) and boots again.</summary>
    public void RestartWithLevelFiles(params (string Name, string? Text)[] files)
    {
        Quit();
        foreach (var (name, text) in files)
        {
            var path = $"{LevelStateFiles.Folder}/{name}";
            if (text is null)
                Files.Delete(path);
            else
                Files.ReplaceText(path, text);
        }

        Launch();
        Boot();
    }
}
