/*
 * Widens the blade while the MaxWidth booster is active. An owned booster also puts the popup's
 * width line at its maximum, while a timed one sets only a temporary width. Opening the upgrade
 * popup brings back the stored width and closing it the boosted one, both only while the booster
 * is active.
 */
namespace Ferrowind.Game.Vehicle;

public interface MaxWidthBladeBooster : BoosterController;

public sealed class MaxWidthBladeBoosterImpl(UpgradeScreenEventsController upgradePopup, BoostersController boosters, BladeHandler blades)
    : BoosterEffect(BoosterType.MaxWidth, boosters), MaxWidthBladeBooster
{
    public override void Initialize()
    {
        // Hooks up the booster events; without this call SwitchOn and SwitchOff would not follow
        // them.
        base.Initialize();
        upgradePopup.OnScreenShown += ShowRealWidth;
        upgradePopup.OnScreenHidden += ShowBoostedWidth;
    }

    protected override void SwitchOn()
    {
        if (IsOwned)
        {
            upgradePopup.SetWidthUpgradeMax();
            blades.SetMaxBladeWidth();
        }
        else
        {
            blades.SetTempMaxBlade();
        }
    }

    protected override void SwitchOff()
    {
        blades.SetCurrentBladeWidth();
        upgradePopup.SetWidthUpgradeCurrent();
    }

    private void ShowRealWidth(Screen popup)
    {
        if (!IsActive)
            return;

        blades.ShowsStoredLevels = true;
        upgradePopup.SetWidthUpgradeCurrent();
    }

    private void ShowBoostedWidth(Screen popup)
    {
        if (!IsActive)
            return;

        blades.ShowsStoredLevels = false;
        blades.SetTempMaxBlade();
    }
}
