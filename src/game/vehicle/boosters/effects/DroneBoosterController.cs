/*
 * Starts the drone when a Drones booster activates and stops it on deactivation; BoosterEffect
 * filters out other types.
 */
namespace Ferrowind.Game.Vehicle;

public interface DroneBoosterController;

public sealed class DroneBoosterControllerImpl(BoostersController boosters, DronesController drones)
    : BoosterEffect(BoosterType.Drones, boosters), DroneBoosterController
{
    protected override void SwitchOn() => drones.StartDrone();

    protected override void SwitchOff() => drones.StopDrone();
}
