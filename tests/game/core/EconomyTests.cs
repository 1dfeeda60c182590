/*
 * Pins the numbers of the upgrade economy: coin and gem prices, powers, stage limits, booster
 * effects and the income of a level. The curve tests build EconomySettings by hand or take them
 * from a booted game's RemoteConfigEconomy. The calculator tests set the saved indexes and then
 * ask EconomyCalculator for prices and powers. The Boosters class stands in for the booster
 * service, so a test can switch one on without a timer or a purchase.
 */
namespace Ferrowind.Game.Tests.Core;

public sealed class EconomyTests
{
    /// <summary>
    /// InitialPrice is added once to each price: with 5, the width curve asks 355 and 905, where
    /// the game's own curve asks 350 and 900. The powers are zero because only prices are read
    /// here.
    /// </summary>
    [Fact]
    public void EachCurvePricesItsFirstLevels()
    {
        (EconomySettings Curve, int[] Prices)[] table =
        [
            (new BladeWidthEconomySettings { InitialPrice = 5, InitialPower = 0, PowerDelta = 0 }, [355, 905, 1655, 2605, 3755]),
            (new CarTrunkEconomySettings { InitialPrice = 5, InitialPower = 0, PowerDelta = 0 }, [605, 1805, 3605, 6005, 9005]),
            (new CarTrunkEconomySettings2 { InitialPower = 0, PowerDelta = 0 }, [950, 2850, 5700, 9500, 14250]),
            (new BladeSteelEconomySettings { InitialPower = 0, PowerDelta = 0 }, [700, 1600, 2700, 4000, 5500]),
            (new BladeSteelEconomySettings2 { InitialPower = 0, PowerDelta = 0 }, [2900, 6000, 9300, 12800, 16500]),
            (new BladeFormEconomySettings { InitialPower = 0, PowerDelta = 0 }, [600, 1350, 2250, 3300, 4500]),
            (new BladeFormEconomySettings2 { InitialPower = 0, PowerDelta = 0 }, [1900, 3950, 6150, 8500, 11000]),
            (new CarWheelsEconomySettings { InitialPower = 0, PowerDelta = 0 }, [600, 1700, 3300, 5400, 8000]),
            (new CarWheelsEconomySettings2 { InitialPower = 0, PowerDelta = 0 }, [1050, 2600, 4650, 7200, 10250]),
        ];

        Assert.All(table, row => Assert.Equal(row.Prices, Enumerable.Range(1, 5).Select(row.Curve.CalculateCoinsPriceAt)));
    }

    /// <summary>What the game's own curves ask and give at each item's first levels, in either economy.</summary>
    [Theory]
    [InlineData(false, "trunk 0/0/180 600/1/270 1800/3/360 3600/5/450; wheels 0/0/100 600/1/110 1700/3/120 3300/5/130; " +
        "width 0/0/100 350/1/111 900/2/122 1650/3/133; steel 0/0/100 700/1/111 1600/3/122 2700/4/133; " +
        "form 0/0/100 600/1/111 1350/2/122 2250/3/133")]
    [InlineData(true, "trunk 0/0/180 950/2/270 2850/4/360 5700/8/450; wheels 0/0/100 1050/2/110 2600/4/120 4650/7/130; " +
        "width 0/0/100 350/1/111 900/2/122 1650/3/133; steel 0/0/100 2900/4/111 6000/8/122 9300/13/133; " +
        "form 0/0/100 1900/3/111 3950/6/122 6150/9/133")]
    public void TheGameSCurvesPriceAndPowerTheirLevels(bool alternative, string expected)
    {
        // The flag is overridden before booting, as it decides which set of curves the economy
        // hands out.
        using var game = new GameDriver(overrides: FixedConfig.With((nameof(RemoteConfig.AlternativeEconomy), alternative))).Boot();
        var economy = game.Get<RemoteConfigEconomy>();
        (string Name, EconomySettings Curve)[] curves =
        [
            ("trunk", economy.CarTrunkEconomySettings), ("wheels", economy.CarWheelsEconomySettings), ("width", economy.BladeWidthEconomySettings),
            ("steel", economy.BladeSteelEconomySettings), ("form", economy.BladeFormEconomySettings),
        ];

        // Each group reads coins/gems/power, so "600/1/270" is 600 coins or 1 gem for a power of
        // 270. Level 0 costs nothing.
        Assert.Equal(expected, string.Join("; ", curves.Select(each => $"{each.Name} " + string.Join(' ', Enumerable.Range(0, 4).Select(level =>
            $"{each.Curve.CalculateCoinsPriceAt(level)}/{each.Curve.CalculateGemsPriceAt(level)}/{each.Curve.CalculatePowerAt(level)}")))));
    }

    /// <summary>
    /// One gem covers up to 750 coins: 751 already needs 2, and 73,500 needs 98. At 75,000 the
    /// division gives 100, which the cap lowers to 99.
    /// </summary>
    [Theory]
    [InlineData(750, 1)]
    [InlineData(751, 2)]
    [InlineData(73_500, 98)]
    [InlineData(75_000, 99)]
    public void AGemPriceIsRoundedUpAndCapped(int coins, int gems) =>
        Assert.Equal(gems, new CarTrunkEconomySettings { InitialPrice = coins, InitialPower = 0, PowerDelta = 0 }.CalculateGemsPriceAt(0));

    [Fact]
    public void ALineEndsWithItsStage_AndItsPricesRiseOnInTheNext()
    {
        using var game = GameDriver.Booted();
        var (economy, save) = (game.Get<EconomyCalculator>(), game.Properties);

        (save.BladeWidthIndex, save.BladeSteelIndex, save.BladeFormsIndex, save.TrunkCapacityIndex, save.WheelsIndex) = (12, 12, 12, 15, 12);
        // With these five indexes every line stands at the end of its stage, so no next price
        // exists.
        Assert.True(economy.IsMaxUpgrade);
        // The call is the first element of the tuple, so it has filled in price by the time the
        // second element is read.
        Assert.All(Enum.GetValues<Item>(), item =>
            Assert.Equal((false, int.MaxValue), (economy.CalculateNextPriceAt(item, Currency.Coins, out var price), price)));

        // One step past 12 opens the next stage. The price continues the same curve: level n costs
        // 100n² + 250n, and for level 14 that is 19,600 + 3,500 = 23,100.
        save.BladeWidthIndex = 13;
        Assert.False(economy.IsMaxUpgrade);
        Assert.Equal((true, 23_100), (economy.CalculateNextPriceAt(Item.BladeWidth, Currency.Coins, out var next), next));
        // Numbers cast from outside the enums must be refused by argument name, not priced or
        // powered by a default.
        Assert.Throws<ArgumentOutOfRangeException>("item", () => economy.CurrentPowerAt((Item)5));
        Assert.Throws<ArgumentOutOfRangeException>("currency", () => economy.CalculateNextPriceAt(Item.BladeWidth, (Currency)2, out _));
    }

    [Fact]
    public void BoostersRaiseThePowerThatCuts_ButOnlyAnOwnedOneRaisesTheLevel()
    {
        using var game = GameDriver.Booted(save => (save.BladeWidthIndex, save.BladeSteelIndex) = (14, 2));
        var boosters = new Boosters();
        // Stage and calculator are built by hand so that both read the same Boosters; the game's
        // own instances would not see its changes.
        var stage = new StagePropertiesImpl(game.Properties, game.Get<BladeSettings>(), boosters, game.Get<Car>());
        var economy = new EconomyCalculatorImpl(game.Get<RemoteConfigEconomy>(), game.Properties, stage, boosters);
        int[] Powers(Func<Item, int> power) => [.. Enum.GetValues<Item>().Select(power)];

        // The order is width, steel, form, trunk, wheels. Width index 14 gives 100 + 14 × 11 =
        // 254, and steel index 2 gives 122.
        Assert.Equal([254, 122, 100, 180, 100], Powers(economy.CurrentPowerAtWithBoosters));

        boosters.Running = BoosterType.MaxUpgrade;
        Assert.Equal([364, 232, 232, 1530, 220], Powers(economy.CurrentPowerAtWithBoosters));
        // Without boosters counted in, the three blade powers stay as bought, while trunk and
        // wheels still show the raised values.
        Assert.Equal([254, 122, 100, 1530, 220], Powers(economy.CurrentPowerAt));
        // The plain index counts within the stage, so saved index 14 reads 1. The running booster
        // lifts only the Temp index.
        Assert.Equal((1, 12), (stage.BladeWidthIndex, stage.BladeWidthTempIndex));

        (boosters.Running, boosters.Owned) = (null, BoosterType.MaxWidth);
        // Owning the width booster lifts the plain index itself to 12, and steel keeps its 2.
        Assert.Equal((12, 2), (stage.BladeWidthIndex, stage.BladeSteelTempIndex));

        boosters.Owned = BoosterType.InfiniteCapacity;
        // The row count is int.MaxValue divided by 9 and rounded down, so the unlimited capacity
        // does not overflow.
        Assert.Equal((int.MaxValue, 238_609_294), (economy.TrunkCapacity, economy.AmountOfCubesY));
    }

    [Theory]
    [InlineData(0, 3600, 300)]
    [InlineData(2, 11_100, 360)]
    public void AWholeLevelSellsForItsIncome_AndEachMaterialIsHarderThanTheLast(int level, float income, int softestPower)
    {
        using var game = GameDriver.Booted(save => save.LevelIndex = level);
        // A fifth of the level's cubes is what can be sold. Dividing by 5f keeps the fraction,
        // which the tolerance of 0.1 allows for.
        var collectables = game.Get<LevelsStatistics>().LevelStatistics[level].CubesAmount / 5f;

        Assert.Equal(income, game.Get<CollectableCubeEconomy>().GetPriceAt(0) * collectables, 0.1f);
        Assert.Equal((softestPower, softestPower + 20), (game.Get<CubePower>().GetAt(0), game.Get<CubePower>().GetAt(1)));
    }

    /// <summary>
    /// Holds at most one running and one owned booster. The events accept handlers and drop them,
    /// so code that waits for a notification hears nothing and must read the state when it needs
    /// it.
    /// </summary>
    private sealed class Boosters : BoostersController
    {
        public event Action<Booster>? AddedTimeBoosterEvent { add { } remove { } }

        public event Action<Booster>? ActivateBoosterEvent { add { } remove { } }

        public event Action<Booster>? DeactivateBoosterEvent { add { } remove { } }

        public event Action<Booster>? AddedIAPBoosterEvent { add { } remove { } }

        public BoosterType? Running { get; set; }

        public BoosterType? Owned { get; set; }

        /// <summary>
        /// Throws so that a calculation which starts to depend on the timers fails at once.
        /// </summary>
        public IReadOnlyDictionary<BoosterType, Booster> TimeBoosters => throw new NotSupportedException();

        public IReadOnlyDictionary<BoosterType, Booster> IAPBoosters => throw new NotSupportedException();

        public void AddTimeBooster(BoosterType type, string payment) => Running = type;

        public void AddIAPBooster(BoosterType type) => Owned = type;

        /// <summary>
        /// An empty slot is null and equals no type, so with both slots empty the answer is false.
        /// </summary>
        public bool CheckActiveBooster(BoosterType type) => type == Running || type == Owned;

        public bool CheckIAPActiveBooster(BoosterType type) => type == Owned;
    }
}
