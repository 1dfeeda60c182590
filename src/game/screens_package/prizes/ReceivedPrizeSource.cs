/*
 * Tags a grant with its origin, which ReceivingPrizeDefault must be able to name for analytics.
 */
namespace Ferrowind.Game.ScreensPackage;

public enum ReceivedPrizeSource
{
    DailyMission,
    ChestBox,
    ChestRoom,
    DailyBonus,
}
