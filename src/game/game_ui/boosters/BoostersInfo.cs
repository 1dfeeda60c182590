/*
 * Looks up a booster's display name and icon by its type. The names are filled in by Initialize,
 * so GetNameByType throws before that. Icons are loaded when first asked for and then kept, with
 * one count per loaded type in the image counter, which Dispose gives back.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The name and the icon of each booster.</summary>
public interface BoostersInfo
{
    Sprite GetIconByType(BoosterType type);

    string GetNameByType(BoosterType type);
}

public sealed class BoostersInfoImpl(ILocalizedGame texts, ImageRefCounter counter) : BoostersInfo, IInitializable, IDisposable
{
    private const string BoostersFolderLocation = "BoosterIcons/";

    /// <summary>
    /// Used for loading and again for giving the count back. Car parts such as ArchPart have no
    /// entry, so asking for their icon throws.
    /// </summary>
    private static readonly Dictionary<BoosterType, string> IconPaths = new()
    {
        [BoosterType.InfiniteCapacity] = BoostersFolderLocation + "CapacityBoosterIcon",
        [BoosterType.Magnet] = BoostersFolderLocation + "MagnetBoosterIcon",
        [BoosterType.MaxWidth] = BoostersFolderLocation + "BladeBoosterIcon",
        [BoosterType.Drones] = BoostersFolderLocation + "DroneBoosterIcon",
        [BoosterType.Sell] = BoostersFolderLocation + "SellBoosterIcon",
        [BoosterType.MaxUpgrade] = BoostersFolderLocation + "MaxUpgradeBoosterIcon",
    };

    private readonly Dictionary<BoosterType, Sprite> _sprites = [];
    private readonly Dictionary<BoosterType, string> _names = [];

    /// <summary>Reads the names once, in the language in which the scene started.</summary>
    public void Initialize()
    {
        _names[BoosterType.InfiniteCapacity] = texts.InfiniteCapacity;
        _names[BoosterType.Magnet] = texts.Magnet;
        _names[BoosterType.MaxWidth] = texts.MaxBladeWidth;
        _names[BoosterType.Drones] = texts.Drone;
        _names[BoosterType.Sell] = texts.Plus20PSell;
        _names[BoosterType.MaxUpgrade] = texts.MaxUpgrade;
    }

    public Sprite GetIconByType(BoosterType type)
    {
        if (_sprites.TryGetValue(type, out var sprite))
            return sprite;

        var path = IconPaths[type];
        // Reached only when the type is not cached yet, so one increment meets one decrement in
        // Dispose. The counter's key lacks the "Sprites/" prefix that the load adds.
        counter.Increment(path);
        return _sprites[type] = Resources.Load<Sprite>($"Sprites/{path}");
    }

    public string GetNameByType(BoosterType type) => _names[type];

    public void Dispose()
    {
        foreach (var (type, sprite) in _sprites)
            counter.Decrement(sprite, IconPaths[type]);

        // Keeps a second Dispose from lowering the counts again.
        _sprites.Clear();
    }
}
