namespace Ferrowind.Game.Core;

/// <summary>Counts the users of each sprite loaded by resource path, and unloads it after the last.</summary>
public interface ImageRefCounter
{
    void Increment(string path);

    void Decrement(Sprite? sprite, string path);
}

public sealed class ResourceRefCounter : ImageRefCounter
{
    private static readonly EngineLocal<Dictionary<string, int>> Counts = new(() => []);

    public static void IncrementStatic(string path) => Counts.Value[path] = Counts.Value.GetValueOrDefault(path) + 1;

    public static void DecrementStatic(Sprite? sprite, string path)
    {
        if (!Counts.Value.TryGetValue(path, out var count))
            return;

        Counts.Value[path] = Math.Max(0, count - 1);
        if (count <= 1 && sprite is not null)
            Resources.Unload(sprite);
    }

    /// <summary>Forgets all counts without unloading anything.</summary>
    public static void Purge() => Counts.Value.Clear();

    public void Increment(string path) => IncrementStatic(path);

    public void Decrement(Sprite? sprite, string path) => DecrementStatic(sprite, path);
}
