/*
 * Loads a roll type's materials and textures from paths built from the enum member's name, so
 * renaming a member breaks its lookup.
 */
namespace Ferrowind.Game.Cutting;

public interface RollSlicingResourcesLoader
{
    RollSlicingResources GetResources(RollType type);
}

public sealed class RollSlicingResourcesLoaderImpl(RollSlicingResourcesImpl.Factory factory) : RollSlicingResourcesLoader
{
    /// <summary>
    /// Filled on first request; later callers share the same materials, so a change to one shows
    /// everywhere.
    /// </summary>
    private readonly Dictionary<RollType, RollSlicingResources> _loaded = [];

    public RollSlicingResources GetResources(RollType type) =>
        _loaded.TryGetValue(type, out var resources) ? resources : _loaded[type] = Load(type);

    private RollSlicingResources Load(RollType type)
    {
        var terrain = Resources.Load<Material>($"Roll/{type}UpMaterial");
        terrain.MainTexture = Resources.Load<Texture>($"Roll/Up/{type}UpTexture");

        var roll = Resources.Load<Material>($"Roll/{type}RollMaterial");
        // A type without a roll texture of its own borrows that of its terrain.
        roll.MainTexture = Resources.Find<Texture>($"Roll/{type}RollTexture") ?? terrain.MainTexture;

        return factory.Create(Resources.Load<Texture>($"Roll/{type}DownTexture"), terrain, roll);
    }
}
