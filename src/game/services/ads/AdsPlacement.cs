/*
 * Names what a rewarded ad is watched for, as strings that the ads manager passes to the back-end
 * with each rewarded show. Fixed purposes have a constant of their own, ForBooster chooses between
 * the start and extend names of a booster, and SellBooster is completed at run time.
 */
namespace Ferrowind.Game.Services;

/// <summary>The placement names of the rewarded ads.</summary>
public static class AdsPlacement
{
    /// <summary>
    /// Stands for no particular purpose: interstitials and the plain ShowRewarded pass it.
    /// </summary>
    public const string None = "";
    public const string TripleGems = "TRIPLE_GEMS";
    public const string BladeUpgrade = "BLADE_UPGRADE";
    public const string CarUpgrade = "CAR_UPGRADE";
    public const string TrolleyUpgrade = "TROLLEY_UPGRADE";
    public const string NextStage = "NEXT_STAGE";
    /// <summary>
    /// A prefix, not a whole name: with minutes "30" the sell booster show asks for SALES_BOOST_30.
    /// </summary>
    public const string SellBooster = "SALES_BOOST_";
    public const string DailyMissionsReset = "DAILY_MISSION_RESET";
    public const string DailyMissionsSkip = "DAILY_MISSION_SKIP";
    public const string InLevelBoosterCapacityStart = "CAPACITY_BOOST_START";
    public const string InLevelBoosterCapacityExtend = "CAPACITY_BOOST_EXTEND";
    public const string InLevelBoosterMagnetStart = "MAGNET_BOOST_START";
    public const string InLevelBoosterMagnetExtend = "MAGNET_BOOST_EXTEND";
    public const string InLevelBoosterBladeStart = "BLADE_BOOST_START";
    public const string InLevelBoosterBladeExtend = "BLADE_BOOST_EXTEND";
    public const string InLevelBoosterDroneStart = "DRONE_BOOST_START";
    public const string InLevelBoosterDroneExtend = "DRONE_BOOST_EXTEND";
    public const string InLevelBoosterSellStart = "SALES_BOOST_START";
    public const string InLevelBoosterSellExtend = "SALES_BOOST_EXTEND";
    public const string InLevelBoosterMaxUpgradeStart = "MAX_UPGRADE_BOOST_START";
    public const string InLevelBoosterMaxUpgradeExtend = "MAX_UPGRADE_BOOST_EXTEND";
    public const string SavePart = "GET_CAR_PART";

    /// <summary>
    /// Takes the extend name when isContinue is true, so Magnet gives MAGNET_BOOST_EXTEND, and
    /// otherwise MAGNET_BOOST_START. A booster type without an arm throws, so a new BoosterType
    /// value offered for an ad needs one here.
    /// </summary>
    public static string ForBooster(BoosterType boosterType, bool isContinue) => boosterType switch
    {
        BoosterType.InfiniteCapacity => isContinue ? InLevelBoosterCapacityExtend : InLevelBoosterCapacityStart,
        BoosterType.Magnet => isContinue ? InLevelBoosterMagnetExtend : InLevelBoosterMagnetStart,
        BoosterType.MaxWidth => isContinue ? InLevelBoosterBladeExtend : InLevelBoosterBladeStart,
        BoosterType.Drones => isContinue ? InLevelBoosterDroneExtend : InLevelBoosterDroneStart,
        BoosterType.Sell => isContinue ? InLevelBoosterSellExtend : InLevelBoosterSellStart,
        BoosterType.MaxUpgrade => isContinue ? InLevelBoosterMaxUpgradeExtend : InLevelBoosterMaxUpgradeStart,
        _ => throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, null),
    };
}
