/*
 * Lifts the trunk's capacity limit while the InfiniteCapacity booster is on, and turns the
 * full-trunk indication off for that time. Only an owned booster also marks the capacity as maxed
 * in the upgrade popup.
 */
namespace Ferrowind.Game.Vehicle;

public interface TrunkBoosterController : BoosterController;

public sealed class TrunkBoosterControllerImpl(
    TrunkSliderController gauge,
    ShovelIndication fullTrunk,
    UpgradeScreenEventsController upgradePopup,
    BoostersController boosters,
    CollectableHandler trunk) : BoosterEffect(BoosterType.InfiniteCapacity, boosters), TrunkBoosterController
{
    protected override void SwitchOn()
    {
        SetInfinite(true);
        fullTrunk.DisableIndication();
        if (IsOwned)
            upgradePopup.SetCapacityUpgradeMax();
    }

    protected override void SwitchOff()
    {
        SetInfinite(false);
        fullTrunk.EnableIndication();
        upgradePopup.SetCapacityOldUpgrade();
    }

    private void SetInfinite(bool infinite)
    {
        trunk.IsInfinityCapacityBoosterPurchased = gauge.TrunkBoosterPurchased = infinite;
        // Follows both flags, so that the gauge resets under the new state.
        gauge.ResetSlider();
    }
}
