/*
 * Selects which preset object of a screen is on and keeps the other registered ones off.
 * SetActivePreset registers a preset's reader and makes it the current one; ShowActivePreset then
 * walks the registered readers, switches their objects on or off and lets the current reader bring
 * in its elements. Until a preset has been selected the list is empty, and showing or hiding does
 * nothing.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface ScreenPresetsChanger
{
    SceneObject? ActivePresetGo { get; }

    ScreenStateReader? ActivePreset { get; }

    void ShowActivePreset();

    /// <param name="preset">The object that carries the preset's reader.</param>
    /// <param name="isShow">Whether to show it now, or only select it for the next showing.</param>
    /// <param name="isCrash">Whether an object without a reader is a fatal error, or is ignored.</param>
    void SetActivePreset(SceneObject preset, bool isShow, bool isCrash = true);
}

public sealed class ScreenPresetsChangerImpl(ScreenAds screenAds) : ScreenPresetsChanger
{
    private const string RewardPlacement = "ad_rewarded_get_x5";

    private readonly List<ScreenStateReader> _usedPresets = [];

    public SceneObject? ActivePresetGo => ActivePreset?.ThisSceneObject;

    public ScreenStateReader? ActivePreset { get; private set; }

    public void SetActivePreset(SceneObject preset, bool isShow, bool isCrash = true)
    {
        if (!preset.TryGetComponent<ScreenStateReader>(out var reader))
        {
            if (isCrash)
                RuntimeUtils.LogAndCrash($"The object with the name {preset.Name} does not contain a component ScreenStateReader");
            return;
        }

        if (!_usedPresets.Contains(reader))
            _usedPresets.Add(reader);

        // Without isShow the earlier preset stays as it is until ShowActivePreset is called.
        ActivePreset = reader;
        if (isShow)
            ShowActivePreset();
    }

    public void ShowActivePreset()
    {
        foreach (var reader in _usedPresets)
        {
            // Activated before Show, since a reader starts its routines only while its object is
            // active in the hierarchy.
            reader.ThisSceneObject.SetActive(reader == ActivePreset);
            if (reader != ActivePreset)
                continue;

            // Set before Show, which picks its variant by this flag.
            reader.IsLoadAds = screenAds.RewardIsLoaded(RewardPlacement);
            reader.Show();
        }
    }

    public void HideActivePreset()
    {
        foreach (var reader in _usedPresets)
        {
            // Switching the elements off lets a later Show bring them in again, since it skips
            // active ones.
            reader.Hide();
            reader.ThisSceneObject.SetActive(false);
        }
    }
}
