/*
 * Shows the vehicle at its highest levels while the MaxUpgrade booster is active: an added timer
 * raises the look, and a deactivation restores the stored levels, then raises
 * OnBoosterDeactivated. The upgrade popup interrupts this, as the stored levels show while it is
 * open and the maximum returns when it closes. BoostForever makes the maximum lasting by writing
 * it into the game properties and retiring a timer that still exists. The events are wired in
 * Initialize.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>Dresses the vehicle as fully upgraded. Its power, capacity and speed follow the booster through the economy.</summary>
public interface MaxUpgradeBoosterController
{
    /// <summary>The timer has ended and the vehicle looks its real self again.</summary>
    event Action? OnBoosterDeactivated;

    /// <summary>Stores the last upgrades of the stage as bought.</summary>
    void BoostForever();
}

public sealed class MaxUpgradeBoosterControllerImpl(
    BoostersController boosters,
    BladeHandler blades,
    StageProperties stage,
    UpgradeScreenEventsController upgradePopup,
    CarUpgrader upgrader,
    GameProperties properties,
    Car car,
    TrunkSliderController gauge,
    BladeSettings bladeSettings,
    ShovelIndication fullTrunk,
    BoostersListController list,
    IAP iap) : MaxUpgradeBoosterController, IInitializable
{
    public event Action? OnBoosterDeactivated;

    public void Initialize()
    {
        boosters.AddedTimeBoosterEvent += ActivateBooster;
        boosters.DeactivateBoosterEvent += DeactivateBooster;
        upgradePopup.OnScreenShown += _ => WhileBoosted(ShowStoredLevels);
        upgradePopup.OnScreenHidden += _ => WhileBoosted(ShowMaximumAgain);
    }

    public void BoostForever()
    {
        ShowMaximum();

        // Blade upgrade indices start at zero and run on across the stages. At BladeStageIndex 1
        // with 5 steel upgrades per stage, the last one is 2 * 5 - 1 = 9. Wheels and trunk have no
        // stage factor.
        var stages = properties.BladeStageIndex + 1;
        properties.BladeSteelIndex = stages * bladeSettings.MaxBladeSteelUpgrades - 1;
        properties.BladeFormsIndex = stages * bladeSettings.MaxBladeFormUpgrades - 1;
        properties.BladeWidthIndex = stages * bladeSettings.MaxBladeWidthUpgrades - 1;
        properties.WheelsIndex = car.MaxWheelsUpgrades - 1;
        properties.TrunkCapacityIndex = car.MaxTrunkUpgrades - 1;
        gauge.ResetSlider();

        if (!boosters.TimeBoosters.TryGetValue(BoosterType.MaxUpgrade, out var timer))
            return;

        // Unhooked before the timer is ended, so that its end can neither withdraw the maximum
        // look nor raise OnBoosterDeactivated.
        boosters.AddedTimeBoosterEvent -= ActivateBooster;
        boosters.DeactivateBoosterEvent -= DeactivateBooster;
        list.RemoveTimeBooster(timer);
        timer.Deactivate();
    }

    private void ActivateBooster(Booster booster)
    {
        if (booster.CurrentType == BoosterType.MaxUpgrade)
            ShowMaximum();
    }

    private void DeactivateBooster(Booster booster)
    {
        // Whoever has bought the upgrade keeps the look when a timer ends.
        if (booster.CurrentType != BoosterType.MaxUpgrade || iap.IsPurchased(IAPProduct.BoosterMaxUpgrade))
            return;

        WithdrawMaximum();
        OnBoosterDeactivated?.Invoke();
    }

    private void WhileBoosted(Action change)
    {
        if (boosters.CheckActiveBooster(BoosterType.MaxUpgrade))
            change();
    }

    private void ShowMaximum()
    {
        // The level to show comes first and the one it replaces second; WithdrawMaximum passes
        // them the other way round. Only the width call asks for the effect, so that one change
        // does not request it three times.
        blades.UpdateBladeFormState(stage.BladeFormsMaxIndex, stage.BladeFormsIndex, needVfx: false);
        blades.UpdateBladeSteelState(stage.BladeSteelMaxIndex, stage.BladeSteelIndex, needVfx: false);
        blades.UpdateBladeWidthState(stage.BladeWidthMaxIndex, stage.BladeWidthIndex, needVfx: true);
        upgrader.SetWheelsIndex(stage.WheelsMaxIndex, stage.WheelsIndex);
        gauge.ResetSlider();
        fullTrunk.DisableIndication();
    }

    private void WithdrawMaximum()
    {
        blades.UpdateBladeFormState(stage.BladeFormsIndex, stage.BladeFormsMaxIndex, needVfx: false);
        blades.UpdateBladeSteelState(stage.BladeSteelIndex, stage.BladeSteelMaxIndex, needVfx: false);
        blades.UpdateBladeWidthState(stage.BladeWidthTempIndex, stage.BladeWidthMaxIndex, needVfx: true);
        ShowStoredVehicle();
    }

    /// <summary>While the upgrade popup is open, the vehicle looks as its lines read, also where a width booster runs.</summary>
    private void ShowStoredLevels()
    {
        blades.ShowsStoredLevels = true;
        ShowStoredVehicle();
    }

    private void ShowMaximumAgain()
    {
        // Lowered before ShowMaximum updates the blades, so that the update no longer runs in the
        // popup's stored-level mode.
        blades.ShowsStoredLevels = false;
        ShowMaximum();
    }

    private void ShowStoredVehicle()
    {
        upgrader.SetWheelsIndex(stage.WheelsIndex, stage.WheelsMaxIndex);
        gauge.ResetSlider();
        fullTrunk.EnableIndication();
    }
}
