/*
 * Loads a random flag on each call and remembers the sprite, so that Dispose can unload them all
 * together.
 */
namespace Ferrowind.Game.Ghosts;

public interface GhostPlayerFlag
{
    /// <summary>A random flag, which stays loaded until the scene ends.</summary>
    Sprite GetFlagSprite();
}

public sealed class GhostPlayerFlagImpl : GhostPlayerFlag, IDisposable
{
    public const int FlagCount = 66;

    /// <summary>
    /// A set, so a sprite that is drawn repeatedly is unloaded once.
    /// </summary>
    private readonly HashSet<Sprite> _loaded = [];

    public Sprite GetFlagSprite()
    {
        var flag = Resources.Load<Sprite>($"Flags/{Rng.Range(0, FlagCount)}");
        _loaded.Add(flag);
        return flag;
    }

    public void Dispose()
    {
        foreach (var flag in _loaded)
            Resources.Unload(flag);
        _loaded.Clear();
    }
}
