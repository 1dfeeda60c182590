namespace Ferrowind.Driver;

/// <summary>What one level took: the row of a pace table.</summary>
/// <param name="SoftPower">The hardness of the level's softest material, to be held against <paramref name="BladePower"/>.</param>
/// <param name="BladePowerOnArrival">The blades' power when the level began.</param>
public sealed record LevelPace(
    int Number,
    LevelType Kind,
    double Minutes,
    int Trips,
    int Stars,
    float Coins,
    int BladeStage,
    int BladePowerOnArrival,
    int BladePower,
    int SoftPower,
    int HardPower)
{
    /// <summary>Whether the softest material pushed the vehicle back as soon as it arrived.</summary>
    public bool PushedBackOnArrival => PlayerSpeedControllerImpl.CutLevelOf(SoftPower - BladePowerOnArrival) > 2;
}

/// <summary>
/// A player who plays level after level with the mouse alone: cuts, sells, spends the coins on the cheapest upgrade,
/// watches an ad only for the next row of blades, and travels once the level is nearly cleared.
/// </summary>
public sealed class Career(GameDriver game)
{
    /// <summary>The share of the level after which the player travels on, once a trip brings in little more.</summary>
    private const float EnoughProgress = 0.8f;

    /// <summary>A trip that adds less than this share of the level is not worth another.</summary>
    private const float SmallGain = 0.02f;

    private const int MostTripsPerLevel = 60;

    /// <summary>Seconds of cutting without progress after which the player stops trying.</summary>
    private const double IdleSeconds = 30.0;

    private static readonly Item[] Lines = [Item.BladeWidth, Item.BladeSteel, Item.BladeForm, Item.TrunkCapacity, Item.Wheels];

    /// <summary>Seconds of play until the first coins came in, if they have.</summary>
    public double? FirstSaleSeconds { get; private set; }

    public double? FirstStarSeconds { get; private set; }

    public int AdsWatched { get; private set; }

    private double Now => game.Engine.Clock.RealSeconds;

    private LevelProgress Progress => game.Get<LevelProgress>();

    private float Share => (float)Progress.CurrentProgressValue / Progress.MaxProgressValue;

    private int Stars => game.Get<MapLevelDatabase>().CurrentLevel.StarCount;

    private int BladePower => game.Get<EconomyCalculator>() is var economy
        ? economy.CurrentPowerAt(Item.BladeWidth) + economy.CurrentPowerAt(Item.BladeSteel) + economy.CurrentPowerAt(Item.BladeForm)
        : 0;

    /// <summary>Plays the level that is loaded until it is worth leaving, then travels to the next one.</summary>
    public LevelPace PlayLevel()
    {
        var (start, arrivalPower, level) = (Now, BladePower, game.Get<LevelMapGenerator>());
        var (number, kind) = (level.LongIndex + 1, level.LevelType);
        var powers = game.Get<CubePower>();
        var (soft, hard) = (powers.GetAt(0), powers.GetAt(game.Get<LevelsStatistics>().LevelStatistics[level.Index].CubeTypeCount - 1));

        var trips = 0;
        for (var before = -1f; !IsWorthLeaving(before); trips++)
        {
            if (trips >= MostTripsPerLevel)
                throw new DriverException($"Level {number} is not done after {trips} trips, at {Share:P0}.");

            before = Share;
            Trip();
        }

        var row = new LevelPace(
            number, kind, (Now - start) / 60.0, trips, Stars, game.Properties.MoneyAmount, game.Properties.BladeStageIndex,
            arrivalPower, BladePower, soft, hard);
        game.Mouse.Release();
        game.TravelTo(level.LongIndex + 1);
        return row;
    }

    private bool IsWorthLeaving(float before) =>
        Stars >= LevelProgressControllerImpl.StarMarks.Count || (Share >= EnoughProgress && Share - before < SmallGain);

    /// <summary>Cuts until the trunk is full or the level is done, sells, and spends.</summary>
    private void Trip()
    {
        var trunk = game.Get<CollectableHandler>();
        var (lastGain, lastValue) = (Now, Progress.CurrentProgressValue);
        game.Pilot.CutUntil(() =>
        {
            if (Progress.CurrentProgressValue != lastValue)
                (lastGain, lastValue) = (Now, Progress.CurrentProgressValue);

            // Blades that no longer bite send the player home with what it has.
            var idle = Now - lastGain > IdleSeconds && (trunk.CurrentCollectedCube > 0 || Share >= EnoughProgress);
            return trunk.IsFullLoaded || idle || Stars >= LevelProgressControllerImpl.StarMarks.Count;
        });

        FirstStarSeconds ??= Stars > 0 ? Now : null;
        if (trunk.CurrentCollectedCube == 0)
            return;

        var coins = game.Properties.MoneyAmount;
        game.Pilot.Sell();
        FirstSaleSeconds ??= game.Properties.MoneyAmount > coins ? Now : null;
        Spend();
    }

    /// <summary>Buys the cheapest upgrade there is coins for, again and again, and the next blade stage when it is due.</summary>
    private void Spend()
    {
        var economy = game.Get<EconomyCalculator>();
        if (Cheapest(economy) is null && !IsStageDue())
            return;

        game.OpenUpgrades();
        if (game.FindWidget("GuideCursor") is { } cursor)
            game.Mouse.Click(cursor.Transform.Parent!.SceneObject);

        while (true)
        {
            if (IsStageDue())
            {
                game.UnlockNextStage();
                AdsWatched++;
            }
            else if (Cheapest(economy) is { } item)
            {
                game.BuyUpgrade(item);
            }
            else
            {
                break;
            }
        }

        game.CloseUpgrades();
        game.Pilot.WaitUntil(() => !game.IsUpgradePopupShown, withinSeconds: 2f);
    }

    private bool IsStageDue()
    {
        var stage = game.Get<StageProperties>();
        return stage.BladeWidthIndex == stage.BladeWidthMaxIndex
            && stage.BladeSteelIndex == stage.BladeSteelMaxIndex
            && stage.BladeFormsIndex == stage.BladeFormsMaxIndex;
    }

    private Item? Cheapest(EconomyCalculator economy)
    {
        Item? cheapest = null;
        var lowest = int.MaxValue;
        foreach (var item in Lines)
        {
            if (economy.CalculateNextPriceAt(item, Currency.Coins, out var price) && price <= game.Properties.MoneyAmount && price < lowest)
                (cheapest, lowest) = (item, price);
        }

        return cheapest;
    }
}
