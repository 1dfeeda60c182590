/*
 * Passes on the shared top-bar objects of a provider and switches objects on or off; it keeps no
 * count of the screens that want an object shown, so the last call decides.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface ReusableUIScreen : ReusableUIProvider
{
    void ShowObjects(params SceneObject[] objects);
    void HideObjects(params SceneObject[] objects);
}

public sealed class ReusableUIScreenImpl(ReusableUIProvider provider) : ReusableUIScreen
{
    public SceneObject PanelDiamondNumber => provider.PanelDiamondNumber;
    public SceneObject TextLevelNumber => provider.TextLevelNumber;
    public SceneObject PanelKeysGlobal => provider.PanelKeysGlobal;

    /// <summary>
    /// Accepts objects other than the three above, and does nothing when none are given.
    /// </summary>
    public void ShowObjects(params SceneObject[] objects) => Array.ForEach(objects, shared => shared.SetActive(true));

    public void HideObjects(params SceneObject[] objects) => Array.ForEach(objects, shared => shared.SetActive(false));
}
