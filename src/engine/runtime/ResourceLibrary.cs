namespace Ferrowind.Engine.Runtime;

/// <summary>Assets by type and resource path, made when first asked for and kept until they are unloaded.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<(Type Type, string Path), Func<object>> _recipes = [];
    private readonly Dictionary<Type, Func<string, object?>> _loaders = [];
    private readonly Dictionary<(Type Type, string Path), object> _loaded = [];

    internal ResourceLibrary()
    {
        AddLoader(path => AssetFolder.Exists($"{path}.txt") ? AssetFolder.ReadText($"{path}.txt") : null);
        AddLoader(path => AssetFolder.Exists($"{path}.svg") ? Texture.FromSvg(path) : null);
        AddLoader(Sprite.FromSvg);
    }

    /// <summary>The type and path of everything given to <see cref="Add"/>.</summary>
    public IEnumerable<(Type Type, string Path)> Recipes => _recipes.Keys;

    public void Add<T>(string path, Func<T> make) where T : class => _recipes[(typeof(T), path)] = make;

    /// <summary>Says how to read an asset of this type that has no recipe; the loader answers null for a missing one.</summary>
    public void AddLoader<T>(Func<string, T?> load) where T : class => _loaders[typeof(T)] = load;

    public object? Find(Type type, string path)
    {
        if (_loaded.TryGetValue((type, path), out var asset))
            return asset;

        asset = _recipes.TryGetValue((type, path), out var make) ? make() : _loaders.GetValueOrDefault(type)?.Invoke(path);
        if (asset is not null)
            _loaded[(type, path)] = asset;
        return asset;
    }

    public void Unload(object asset)
    {
        foreach (var (key, loaded) in _loaded)
        {
            if (ReferenceEquals(loaded, asset))
                _loaded.Remove(key);
        }
    }
}

/// <summary>The running engine's assets. A <see cref="string"/> is the text file at that path.</summary>
public static class Resources
{
    /// <summary>The asset, or null when there is none.</summary>
    public static T? Find<T>(string path) where T : class => (T?)GameEngine.Current.Resources.Find(typeof(T), path);

    /// <summary>An asset that has to be there.</summary>
    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at the resource path '{path}'.");

    /// <summary>Every asset of the type that has a recipe in the folder, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
    [
        .. GameEngine.Current.Resources.Recipes
            .Where(recipe => recipe.Type == typeof(T) && recipe.Path.StartsWith($"{folder}/", StringComparison.Ordinal))
            .Select(recipe => recipe.Path)
            .Order(StringComparer.Ordinal)
            .Select(Load<T>),
    ];

    /// <summary>Forgets the asset. It stays usable for whoever still holds it, and the next load makes it again.</summary>
    public static void Unload(object asset) => GameEngine.Current.Resources.Unload(asset);
}
