/*
 * Chooses the class of a booster: MaxUpgrade gets its own timed class, other timed types a
 * TimeBooster, and owned ones an IAPBooster. Each call builds a new object, which the caller must
 * wire up and start.
 */
namespace Ferrowind.Game.Vehicle;

public interface BoostersFactory
{
    Booster CreateTimeBoosterByType(BoosterType type, float secondsAfterStart, float secondsAfterContinue);

    Booster CreateIAPBoosterByType(BoosterType type);
}

public sealed class BoostersFactoryImpl : BoostersFactory
{
    public Booster CreateTimeBoosterByType(BoosterType type, float secondsAfterStart, float secondsAfterContinue) =>
        type == BoosterType.MaxUpgrade
            ? new MaxUpgradeBooster(secondsAfterStart, secondsAfterContinue)
            : new TimeBooster(type, secondsAfterStart, secondsAfterContinue);

    public Booster CreateIAPBoosterByType(BoosterType type) => new IAPBooster(type);
}
