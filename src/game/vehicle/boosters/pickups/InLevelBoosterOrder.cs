/*
 * Picks the next drop by cycling through a list chosen by level index, passing over boosters that
 * are owned or of no further use. Level index 1 breaks the cycle to introduce the drone: it drops
 * until its free use is taken, and afterwards drops pause while an unextended Drones or MaxUpgrade
 * timer exists. The free-use flags are kept in GameProperties, the cursor only in this object.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>Which booster drops next, and whose free first use has been taken.</summary>
public interface InLevelBoosterOrder
{
    bool TryGetNextBooster(out BoosterType boosterType);

    /// <summary>True once the free first use has been taken.</summary>
    bool CheckIsFirst(BoosterType boosterType);

    void SetFirstBooster(BoosterType boosterType);

    /// <summary>The boosters of this level that are still of use to the player.</summary>
    List<BoosterType> GetCurrentInLevelBoosters();
}

public sealed class InLevelBoosterOrderImpl(GameProperties properties, BoostersController boosters, EconomyCalculator economy)
    : InLevelBoosterOrder
{
    private const int DroneIntroductionLevel = 1;

    private static readonly BoosterType[] Basics = [BoosterType.Magnet, BoosterType.MaxWidth, BoosterType.InfiniteCapacity];
    private static readonly BoosterType[] FirstOrder = [.. Basics, BoosterType.Sell];
    private static readonly BoosterType[] SecondOrder = [.. Basics, BoosterType.Drones];
    private static readonly BoosterType[] ThirdOrder = [.. Basics, BoosterType.Drones, BoosterType.Sell];

    private int _nextBoosterTypeIndex;

    private BoosterType[] Order => properties.LevelIndex switch
    {
        0 => FirstOrder,
        DroneIntroductionLevel => SecondOrder,
        _ => ThirdOrder,
    };

    /// <summary>
    /// Due until the free use is taken, but held back while MaxUpgrade is active on a timer that
    /// has not been extended.
    /// </summary>
    private bool IsDroneDue => IsAvailable(BoosterType.Drones)
        && !CheckIsFirst(BoosterType.Drones)
        && !(boosters.CheckActiveBooster(BoosterType.MaxUpgrade) && HasUnextendedTimer(BoosterType.MaxUpgrade));

    public bool TryGetNextBooster(out BoosterType boosterType)
    {
        // The order of the arms matters: a due drone wins over the pause. Neither arm moves the
        // cursor, so the cycle later resumes where it stood.
        boosterType = properties.LevelIndex switch
        {
            DroneIntroductionLevel when IsDroneDue => BoosterType.Drones,
            DroneIntroductionLevel when HasUnextendedTimer(BoosterType.Drones) || HasUnextendedTimer(BoosterType.MaxUpgrade) =>
                BoosterType.Unknown,
            _ => TakeNextAvailable(Order),
        };
        return boosterType != BoosterType.Unknown;
    }

    public bool CheckIsFirst(BoosterType boosterType) => boosterType switch
    {
        BoosterType.InfiniteCapacity => properties.IsFirstCapacityBooster,
        BoosterType.Magnet => properties.IsFirstMagnetBooster,
        BoosterType.MaxWidth => properties.IsFirstMaxWidthBooster,
        BoosterType.Drones => properties.IsFirstDroneBooster,
        BoosterType.Sell => properties.IsFirstSellBooster,
        BoosterType.MaxUpgrade => properties.IsFirstMaxUpgradeBooster,
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, null),
    };

    /// <summary>
    /// Each arm sets its flag and yields true, which is discarded. A type without a flag, Unknown
    /// included, throws.
    /// </summary>
    public void SetFirstBooster(BoosterType boosterType) => _ = boosterType switch
    {
        BoosterType.InfiniteCapacity => properties.IsFirstCapacityBooster = true,
        BoosterType.Magnet => properties.IsFirstMagnetBooster = true,
        BoosterType.MaxWidth => properties.IsFirstMaxWidthBooster = true,
        BoosterType.Drones => properties.IsFirstDroneBooster = true,
        BoosterType.Sell => properties.IsFirstSellBooster = true,
        BoosterType.MaxUpgrade => properties.IsFirstMaxUpgradeBooster = true,
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, null),
    };

    public List<BoosterType> GetCurrentInLevelBoosters() => [.. Order.Where(IsAvailable)];

    private BoosterType TakeNextAvailable(BoosterType[] order)
    {
        // A whole pass without a find leaves the cursor where it was.
        for (var tried = 0; tried < order.Length; tried++)
        {
            // The remainder guards against a cursor left by a longer list: index 4, valid in the
            // five entries of ThirdOrder, becomes 4 % 4 = 0 in a list of four.
            var type = order[_nextBoosterTypeIndex % order.Length];
            // Moves on before the test, so that a type just returned or passed over is not the
            // first one tried next time. From 3 in a list of four it wraps to 0.
            _nextBoosterTypeIndex = (_nextBoosterTypeIndex + 1) % order.Length;
            if (IsAvailable(type))
                return type;
        }

        return BoosterType.Unknown;
    }

    /// <summary>
    /// A missing timer gives null, which the pattern rejects, so both no timer and an extended one
    /// count as false.
    /// </summary>
    private bool HasUnextendedTimer(BoosterType type) => boosters.TimeBoosters.GetValueOrDefault(type) is { IsContinue: false };

    /// <summary>
    /// MaxWidth and InfiniteCapacity also need a next coin price for the matching upgrade, as
    /// without one they would have nothing to add.
    /// </summary>
    private bool IsAvailable(BoosterType type) => !boosters.CheckIAPActiveBooster(type) && type switch
    {
        BoosterType.MaxWidth => economy.CalculateNextPriceAt(Item.BladeWidth, Currency.Coins, out _),
        BoosterType.InfiniteCapacity => economy.CalculateNextPriceAt(Item.TrunkCapacity, Currency.Coins, out _),
        _ => true,
    };
}
