/*
 * Keeps the price factor in step with the Sell booster: 1.2 while it is on, so that 100 becomes
 * 120, otherwise 1.
 */
namespace Ferrowind.Game.Vehicle;

public sealed class SellBoosterControllerImpl(BoostersController boosters) : BoosterEffect(BoosterType.Sell, boosters), SellBoosterController
{
    private const float DefaultBoostRate = 1f;
    private const float BoostRate = 1.2f;

    public float SellRate { get; private set; } = DefaultBoostRate;

    protected override void SwitchOn() => SellRate = BoostRate;

    protected override void SwitchOff() => SellRate = DefaultBoostRate;
}
