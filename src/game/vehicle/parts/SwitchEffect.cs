namespace Ferrowind.Game.Vehicle;

internal static class SwitchEffect
{
    /// <summary>Shrinks the vehicle, runs the swap while it is smallest, and pops it back to size.</summary>
    public static void PlaySwitch(this Car car, VFXSettings effects, bool withParticles, Action? swap = null) =>
        car.StartRoutine(VFXUtils.ScaleDownScaleUp(car.Transform, effects.CarUpgradeParticleSystems, swap ?? (() => { }), withParticles));
}
