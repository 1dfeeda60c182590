/*
 * Prices and powers start in LineOf, which gathers an item's curve, its running counter and its
 * levels within the stage from RemoteConfigEconomy, GameProperties and StageProperties. Prices and
 * the plain powers of the blades are read from the running counter, while the powers of the trunk
 * and the wheels use the level that boosters raise. No result is stored here, so each call works
 * from the current counters and boosters.
 */
namespace Ferrowind.Game.Core;

public sealed class EconomyCalculatorImpl(
    RemoteConfigEconomy economy,
    GameProperties properties,
    StageProperties stage,
    BoostersController boosters) : EconomyCalculator
{
    private const int TrunkColumns = 3;
    private const int TrunkRows = 3;

    /// <summary>
    /// A new Item value also needs an arm in LineOf, or IsMaxUpgrade throws on reaching it.
    /// </summary>
    private static readonly Item[] Items = Enum.GetValues<Item>();

    public bool IsMaxUpgrade
    {
        get
        {
            foreach (var item in Items)
            {
                // The pattern always matches and only names the line. Index is the owned level, so
                // a booster that raises just TempIndex does not count here.
                if (LineOf(item) is var line && line.Index != line.MaxIndex)
                    return false;
            }

            return true;
        }
    }

    public int AmountOfCubesX => TrunkColumns;

    /// <summary>
    /// Whole layers of 3 * 3 cubes, the remainder dropped: a capacity of 40 gives 4.
    /// </summary>
    public int AmountOfCubesY => TrunkCapacity / (TrunkColumns * TrunkRows);

    public int AmountOfCubesZ => TrunkRows;

    public int TrunkCapacity => CurrentTempPowerAt(Item.TrunkCapacity);

    /// <summary>
    /// With 10 steel upgrades a stage, counter 12 is index 2 of 9, and the next price in coins on
    /// the usual curve is that of level 13: 13 * (700 + 100 * 12) = 24700.
    /// </summary>
    public bool CalculateNextPriceAt(Item item, Currency currency, out int price)
    {
        price = int.MaxValue;
        var line = LineOf(item);
        if (line.Index >= line.MaxIndex)
            return false;

        // The running counter, not the level within the stage: prices keep rising from stage to stage.
        price = currency switch
        {
            Currency.Coins => line.Curve.CalculateCoinsPriceAt(line.Counter + 1),
            Currency.Gems => line.Curve.CalculateGemsPriceAt(line.Counter + 1),
            _ => throw new ArgumentOutOfRangeException(nameof(currency)),
        };
        return true;
    }

    public int CurrentPowerAt(Item item)
    {
        // For these two the shown power includes boosters; the blades below ignore them.
        if (item is Item.TrunkCapacity or Item.Wheels)
            return CurrentTempPowerAt(item);

        var line = LineOf(item);
        return line.Curve.CalculatePowerAt(line.Counter);
    }

    /// <summary>
    /// MaxWidth lifts only the width, MaxUpgrade all three blade items. With neither running, the
    /// guarded arms fall through to CurrentPowerAt.
    /// </summary>
    public int CurrentPowerAtWithBoosters(Item item) => item switch
    {
        Item.BladeWidth when IsMaxedOut || boosters.CheckActiveBooster(BoosterType.MaxWidth) => TopPower(item, stage.BladeWidthStage),
        Item.BladeSteel when IsMaxedOut => TopPower(item, stage.BladeSteelStage),
        Item.BladeForm when IsMaxedOut => TopPower(item, stage.BladeFormsStage),
        _ => CurrentPowerAt(item),
    };

    public int CurrentTempPowerAt(Item item)
    {
        // Checked before the curve, so the trunk's last level does not cap it. AmountOfCubesY then
        // becomes int.MaxValue / 9 = 238609294.
        if (item == Item.TrunkCapacity && boosters.CheckIAPActiveBooster(BoosterType.InfiniteCapacity))
            return int.MaxValue;

        var line = LineOf(item);
        return line.Curve.CalculatePowerAt(line.TempIndex);
    }

    private bool IsMaxedOut => boosters.CheckActiveBooster(BoosterType.MaxUpgrade);

    /// <summary>
    /// Reads the curve at a multiple of the last index: MaxIndex 9 with itemStage 1 gives level 9 *
    /// 2 = 18.
    /// </summary>
    private int TopPower(Item item, int itemStage)
    {
        var line = LineOf(item);
        return line.Curve.CalculatePowerAt(line.MaxIndex * (itemStage + 1));
    }

    /// <summary>
    /// Line takes four ints in a row, so a swapped pair would still compile. The trunk and the
    /// wheels pass their index as the counter too, since StagePropertiesImpl does not wrap it.
    /// </summary>
    private Line LineOf(Item item) => item switch
    {
        Item.BladeWidth => new(
            economy.BladeWidthEconomySettings, properties.BladeWidthIndex,
            stage.BladeWidthIndex, stage.BladeWidthTempIndex, stage.BladeWidthMaxIndex),
        Item.BladeSteel => new(
            economy.BladeSteelEconomySettings, properties.BladeSteelIndex,
            stage.BladeSteelIndex, stage.BladeSteelTempIndex, stage.BladeSteelMaxIndex),
        Item.BladeForm => new(
            economy.BladeFormEconomySettings, properties.BladeFormsIndex,
            stage.BladeFormsIndex, stage.BladeFormsTempIndex, stage.BladeFormsMaxIndex),
        Item.TrunkCapacity => new(
            economy.CarTrunkEconomySettings, stage.TrunkIndex, stage.TrunkIndex, stage.TrunkTempIndex, stage.TrunkMaxIndex),
        Item.Wheels => new(
            economy.CarWheelsEconomySettings, stage.WheelsIndex, stage.WheelsIndex, stage.WheelsTempIndex, stage.WheelsMaxIndex),
        _ => throw new ArgumentOutOfRangeException(nameof(item)),
    };

    /// <summary>One item's curve, its stored counter, and its owned, boosted and last levels within the stage.</summary>
    private readonly record struct Line(EconomySettings Curve, int Counter, int Index, int TempIndex, int MaxIndex);
}
