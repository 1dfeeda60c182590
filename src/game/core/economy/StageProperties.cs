/*
 * Derives levels from the running counters of GameProperties, the upgrade counts of BladeSettings
 * and Car, and the boosters. Blade counters wrap at their number of upgrades, while those of the
 * wheels and the trunk are used as they are. EconomyCalculatorImpl compares an index with its max
 * index to learn whether there is a next level, and reads boosted powers at the temp index. Values
 * are worked out on each read, so the end of a booster needs no reset here.
 */
namespace Ferrowind.Game.Core;

/// <summary>
/// The upgrade counters as levels within their stage. An index is the level that is owned, a temp index the level that
/// the running boosters raise it to.
/// </summary>
public interface StageProperties
{
    int BladeWidthIndex { get; }

    int BladeSteelIndex { get; }

    int BladeFormsIndex { get; }

    int WheelsIndex { get; }

    int TrunkIndex { get; }

    int BladeSteelMaxIndex { get; }

    int BladeFormsMaxIndex { get; }

    int BladeWidthMaxIndex { get; }

    int WheelsMaxIndex { get; }

    int TrunkMaxIndex { get; }

    int BladeSteelTempIndex { get; }

    int BladeFormsTempIndex { get; }

    int BladeWidthTempIndex { get; }

    int WheelsTempIndex { get; }

    int TrunkTempIndex { get; }

    int BladeWidthStage { get; }

    int BladeSteelStage { get; }

    int BladeFormsStage { get; }

    int WheelsStage { get; }

    int TrunkStage { get; }
}

public sealed class StagePropertiesImpl(GameProperties properties, BladeSettings blades, BoostersController boosters, Car car)
    : StageProperties
{
    /// <summary>
    /// A bought width or full upgrade booster counts as owning the last level, so
    /// EconomyCalculatorImpl then offers no further price for the width.
    /// </summary>
    public int BladeWidthIndex => OwnsMaxWidth ? BladeWidthMaxIndex : StoredWidth;

    /// <summary>
    /// With 10 upgrades, counter 12 wraps to 12 % 10 = 2. The number of upgrades must not be zero,
    /// or the remainder throws.
    /// </summary>
    public int BladeSteelIndex => properties.BladeSteelIndex % blades.MaxBladeSteelUpgrades;

    public int BladeFormsIndex => properties.BladeFormsIndex % blades.MaxBladeFormUpgrades;

    public int WheelsIndex => properties.WheelsIndex;

    public int TrunkIndex => properties.TrunkCapacityIndex;

    /// <summary>
    /// Levels count from 0, so 10 upgrades end at index 9.
    /// </summary>
    public int BladeSteelMaxIndex => blades.MaxBladeSteelUpgrades - 1;

    public int BladeFormsMaxIndex => blades.MaxBladeFormUpgrades - 1;

    public int BladeWidthMaxIndex => blades.MaxBladeWidthUpgrades - 1;

    public int WheelsMaxIndex => car.MaxWheelsUpgrades - 1;

    public int TrunkMaxIndex => car.MaxTrunkUpgrades - 1;

    public int BladeSteelTempIndex => IsMaxedOut ? BladeSteelMaxIndex : BladeSteelIndex;

    public int BladeFormsTempIndex => IsMaxedOut ? BladeFormsMaxIndex : BladeFormsIndex;

    /// <summary>
    /// Unlike steel and form, the width also has a booster of its own.
    /// </summary>
    public int BladeWidthTempIndex =>
        IsMaxedOut || boosters.CheckActiveBooster(BoosterType.MaxWidth) ? BladeWidthMaxIndex : StoredWidth;

    public int WheelsTempIndex => IsMaxedOut ? WheelsMaxIndex : WheelsIndex;

    public int TrunkTempIndex => IsMaxedOut ? TrunkMaxIndex : TrunkIndex;

    public int BladeWidthStage => properties.BladeWidthIndex / BladeWidthMaxIndex;

    public int BladeSteelStage => properties.BladeSteelIndex / BladeSteelMaxIndex;

    public int BladeFormsStage => properties.BladeFormsIndex / BladeFormsMaxIndex;

    public int WheelsStage => WheelsIndex / WheelsMaxIndex;

    public int TrunkStage => TrunkIndex / TrunkMaxIndex;

    /// <summary>
    /// The wrapped level before boosters, kept apart because both width properties fall back on it.
    /// </summary>
    private int StoredWidth => properties.BladeWidthIndex % blades.MaxBladeWidthUpgrades;

    private bool OwnsMaxWidth =>
        boosters.CheckIAPActiveBooster(BoosterType.MaxUpgrade) || boosters.CheckIAPActiveBooster(BoosterType.MaxWidth);

    private bool IsMaxedOut => boosters.CheckActiveBooster(BoosterType.MaxUpgrade);
}
