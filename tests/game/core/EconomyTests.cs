namespace Ferrowind.Game.Tests.Core;

public sealed class EconomyTests
{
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
        Assert.True(economy.IsMaxUpgrade);
        Assert.All(Enum.GetValues<Item>(), item =>
            Assert.Equal((false, int.MaxValue), (economy.CalculateNextPriceAt(item, Currency.Coins, out var price), price)));

        save.BladeWidthIndex = 13;
        Assert.False(economy.IsMaxUpgrade);
        Assert.Equal((true, 23_100), (economy.CalculateNextPriceAt(Item.BladeWidth, Currency.Coins, out var next), next));
        Assert.Throws<ArgumentOutOfRangeException>("item", () => economy.CurrentPowerAt((Item)5));
        Assert.Throws<ArgumentOutOfRangeException>("currency", () => economy.CalculateNextPriceAt(Item.BladeWidth, (Currency)2, out _));
    }

    [Fact]
    public void BoostersRaiseThePowerThatCuts_ButOnlyAnOwnedOneRaisesTheLevel()
    {
        using var game = GameDriver.Booted(save => (save.BladeWidthIndex, save.BladeSteelIndex) = (14, 2));
        var boosters = new Boosters();
        var stage = new StagePropertiesImpl(game.Properties, game.Get<BladeSettings>(), boosters, game.Get<Car>());
        var economy = new EconomyCalculatorImpl(game.Get<RemoteConfigEconomy>(), game.Properties, stage, boosters);
        int[] Powers(Func<Item, int> power) => [.. Enum.GetValues<Item>().Select(power)];

        Assert.Equal([254, 122, 100, 180, 100], Powers(economy.CurrentPowerAtWithBoosters));

        boosters.Running = BoosterType.MaxUpgrade;
        Assert.Equal([364, 232, 232, 1530, 220], Powers(economy.CurrentPowerAtWithBoosters));
        Assert.Equal([254, 122, 100, 1530, 220], Powers(economy.CurrentPowerAt));
        Assert.Equal((1, 12), (stage.BladeWidthIndex, stage.BladeWidthTempIndex));

        (boosters.Running, boosters.Owned) = (null, BoosterType.MaxWidth);
        Assert.Equal((12, 2), (stage.BladeWidthIndex, stage.BladeSteelTempIndex));

        boosters.Owned = BoosterType.InfiniteCapacity;
        Assert.Equal((int.MaxValue, 238_609_294), (economy.TrunkCapacity, economy.AmountOfCubesY));
    }

    [Theory]
    [InlineData(0, 3600, 300)]
    [InlineData(2, 11_100, 360)]
    public void AWholeLevelSellsForItsIncome_AndEachMaterialIsHarderThanTheLast(int level, float income, int softestPower)
    {
        using var game = GameDriver.Booted(save => save.LevelIndex = level);
        var collectables = game.Get<LevelsStatistics>().LevelStatistics[level].CubesAmount / 5f;

        Assert.Equal(income, game.Get<CollectableCubeEconomy>().GetPriceAt(0) * collectables, 0.1f);
        Assert.Equal((softestPower, softestPower + 20), (game.Get<CubePower>().GetAt(0), game.Get<CubePower>().GetAt(1)));
    }

    private sealed class Boosters : BoostersController
    {
        public event Action<Booster>? AddedTimeBoosterEvent { add { } remove { } }

        public event Action<Booster>? ActivateBoosterEvent { add { } remove { } }

        public event Action<Booster>? DeactivateBoosterEvent { add { } remove { } }

        public event Action<Booster>? AddedIAPBoosterEvent { add { } remove { } }

        public BoosterType? Running { get; set; }

        public BoosterType? Owned { get; set; }

        public IReadOnlyDictionary<BoosterType, Booster> TimeBoosters => throw new NotSupportedException();

        public IReadOnlyDictionary<BoosterType, Booster> IAPBoosters => throw new NotSupportedException();

        public void AddTimeBooster(BoosterType type, string payment) => Running = type;

        public void AddIAPBooster(BoosterType type) => Owned = type;

        public bool CheckActiveBooster(BoosterType type) => type == Running || type == Owned;

        public bool CheckIAPActiveBooster(BoosterType type) => type == Owned;
    }
}
