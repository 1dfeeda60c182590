namespace Ferrowind.Game.GameUi;

/// <summary>The name and the icon of each booster.</summary>
public interface BoostersInfo
{
    Sprite GetIconByType(BoosterType type);

    string GetNameByType(BoosterType type);
}

public sealed class BoostersInfoImpl(ILocalizedGame texts, ImageRefCounter counter) : BoostersInfo, IDisposable
{
    private const string BoostersFolderLocation = "BoosterIcons/";

    private readonly Dictionary<BoosterType, Sprite> _sprites = [];

    private readonly Dictionary<BoosterType, (string Name, string IconPath)> _entries = new()
    {
        [BoosterType.InfiniteCapacity] = (texts.InfiniteCapacity, BoostersFolderLocation + "CapacityBoosterIcon"),
        [BoosterType.Magnet] = (texts.Magnet, BoostersFolderLocation + "MagnetBoosterIcon"),
        [BoosterType.MaxWidth] = (texts.MaxBladeWidth, BoostersFolderLocation + "BladeBoosterIcon"),
        [BoosterType.Drones] = (texts.Drone, BoostersFolderLocation + "DroneBoosterIcon"),
        [BoosterType.Sell] = (texts.Plus20PSell, BoostersFolderLocation + "SellBoosterIcon"),
        [BoosterType.MaxUpgrade] = (texts.MaxUpgrade, BoostersFolderLocation + "MaxUpgradeBoosterIcon"),
    };

    public Sprite GetIconByType(BoosterType type)
    {
        if (_sprites.TryGetValue(type, out var sprite))
            return sprite;

        var path = _entries[type].IconPath;
        counter.Increment(path);
        return _sprites[type] = Resources.Load<Sprite>($"Sprites/{path}");
    }

    public string GetNameByType(BoosterType type) => _entries[type].Name;

    public void Dispose()
    {
        foreach (var (type, sprite) in _sprites)
            counter.Decrement(sprite, _entries[type].IconPath);

        _sprites.Clear();
    }
}
