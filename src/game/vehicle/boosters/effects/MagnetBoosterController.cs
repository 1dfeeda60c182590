/*
 * Switches the magnet collider with the Magnet booster and tells the trunk about each switch.
 */
namespace Ferrowind.Game.Vehicle;

public interface MagnetBoosterController : BoosterController;

public sealed class MagnetBoosterControllerImpl(MagnetCollider magnet, BoostersController boosters, CollectableHandler trunk)
    : BoosterEffect(BoosterType.Magnet, boosters), MagnetBoosterController
{
    public override void Initialize()
    {
        base.Initialize();
        // Covers a booster that was already active before the base call subscribed to the events.
        magnet.SetActive(IsActive);
    }

    protected override void SwitchOn() => Switch(on: true);

    protected override void SwitchOff() => Switch(on: false);

    private void Switch(bool on)
    {
        magnet.SetActive(on);
        trunk.SetMagnetBooster(on);
    }
}
