using System.Text;

namespace Ferrowind.Game.RewardsPackage;

/// <summary>Which opening of a room gives the main prize. It is rolled once, when the room is made.</summary>
public interface ChestRoomPrizeChanceCalculator
{
    /// <summary>Counts one opening, and tells whether it is the one.</summary>
    bool IsPrize();

    void PrizeLogicTest();
}

public sealed class ChestRoomPrizeChanceCalculatorImpl : ChestRoomPrizeChanceCalculator
{
    private const int OpeningsPerRoom = 9;
    private const int Band = 3;

    private readonly ChestRoomSettings _chesRoomSettings;
    private int _countChestOpened;
    private int _prizeChestNumber;

    public ChestRoomPrizeChanceCalculatorImpl(ChestRoomSettings settings, bool isShownBefore)
    {
        _chesRoomSettings = settings;
        SetPrizeChest(isShownBefore);
    }

    public bool IsPrize() => _countChestOpened++ == _prizeChestNumber;

    public void PrizeLogicTest()
    {
        var text = new StringBuilder();
        var counts = new int[Band];
        for (var room = 0; room < _chesRoomSettings.CountShowChestRoomForTest; room++)
        {
            // The first room takes the weighted roll and the others the even one, the reverse of what a player meets.
            SetPrizeChest(room == 0);
            for (var opening = 0; opening < OpeningsPerRoom; opening++)
            {
                var isPrize = IsPrize();
                text.Append(isPrize ? '1' : '0');
                if (opening % Band == Band - 1)
                    text.Append(' ');
                if (isPrize)
                    counts[opening / Band]++;
            }

            text.Append("    ");
        }

        Log.Info(text.ToString());
        Log.Info($"First count = {counts[0]}\nSecond count = {counts[1]}\nThird count = {counts[2]}");
    }

    private void SetPrizeChest(bool isShownBefore)
    {
        _prizeChestNumber = isShownBefore ? CalculateChanceForSecondShowing() : CalculateChanceForFirstShowing();
        _countChestOpened = 0;
    }

    private static int CalculateChanceForFirstShowing() => Rng.Range(0, Band);

    private int CalculateChanceForSecondShowing()
    {
        var roll = Rng.Range(0, 100);
        if (roll < _chesRoomSettings.FirstChance)
            return Rng.Range(0, Band);

        return roll < _chesRoomSettings.SecondChance ? Rng.Range(Band, 2 * Band) : Rng.Range(2 * Band, 3 * Band);
    }
}
