/*
 * Looks up the shredder zone already in the scene; a missing object and a missing component end in
 * the same crash.
 */
namespace Ferrowind.Game.Cutting;

public sealed class SellBuildingColliderFactory : IFactory<SellBuildingCollider>
{
    /// <summary>
    /// Must match the scene's hierarchy, name by name.
    /// </summary>
    private const string Path = "Map/Island/BuildingSellTemplate/BuildingSellModel";

    public SellBuildingCollider Create() => GameEngine.Current.Scenes.Find(Path)?.GetComponent<SellBuildingCollider>()
        ?? throw RuntimeUtils.LogAndCrash("SellBuildingCollider not found");
}
