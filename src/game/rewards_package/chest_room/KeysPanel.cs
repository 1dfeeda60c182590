/*
 * Shows how many keys the player has left as a row of lit and dark icons. The count starts from
 * the screen properties and is set anew whenever they report a change, while UseKey and
 * RestoreKeys alter only this panel's own count and colours.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The three key icons: lit for the keys left, dark for those used.</summary>
public interface KeysPanel
{
    void UseKey();

    void RestoreKeys();
}

public sealed class KeysPanelImpl : KeysPanel
{
    public const int MaxKeys = 3;

    private static readonly Color ActiveColor = Color.White;
    private static readonly Color DisableColor = new(0.3f, 0.3f, 0.3f, 1f);

    private readonly List<Image> _keysImage;
    private int _currentKeys;

    public KeysPanelImpl(SceneObject keysPanel, ScreenProperties properties)
    {
        _currentKeys = properties.ChestRoomKeysAmount;
        // The images must be gathered before the first colouring, which indexes them.
        _keysImage = GetKeyImages(keysPanel);
        SetCurrentCountKeys(_currentKeys);
        properties.OnChestRoomKeysChanged += SetCurrentCountKeys;
    }

    public void UseKey()
    {
        if (_currentKeys < 1)
            return;

        // Lowered first, so the count is the index of the last lit icon: with 3 keys, icon 2 goes
        // dark and 0 and 1 stay lit.
        _currentKeys--;
        _keysImage[_currentKeys].Color = DisableColor;
    }

    public void RestoreKeys() => SetCurrentCountKeys(MaxKeys);

    private static List<Image> GetKeyImages(SceneObject panel)
    {
        List<Image> images = [];
        foreach (var child in panel.Transform.Children)
        {
            images.Add(child.SceneObject.GetComponent<Image>()
                ?? throw RuntimeUtils.LogAndCrash($"Element in panel with name {child.SceneObject.Name} does not exist {nameof(Image)} component"));
        }

        return images;
    }

    private void SetCurrentCountKeys(int count)
    {
        // Out-of-range counts are cut to the icons: 5 lights three, and -1 lights none. The panel
        // needs at least MaxKeys children, as the loop indexes that many.
        _currentKeys = Math.Clamp(count, 0, MaxKeys);
        for (var i = 0; i < MaxKeys; i++)
            _keysImage[i].Color = i < _currentKeys ? ActiveColor : DisableColor;
    }
}
