/*
 * Opens and closes the upgrade popup by switching its scene object on and off.
 */
namespace Ferrowind.Game.GameUi;

public interface CustomUpgradeScreen
{
    void Show();

    void Hide();
}

public sealed class CustomUpgradeScreenImpl(UpgradeScreenReferenceHolder holder) : CustomUpgradeScreen
{
    public void Show() => holder.Popup.SetActive(true);

    public void Hide() => holder.Popup.SetActive(false);
}
