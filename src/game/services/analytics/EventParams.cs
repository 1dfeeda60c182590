/*
 * Fixes the strings that name event parameters, and some of the values sent under them, so that
 * senders and back-ends agree on the spelling. FerrowindScreenAnalyticsImpl builds its parameters
 * from the names, and SocialAnalyticsPlugin looks the level up by the same constant. Some names
 * share one string, so two constants are not necessarily two keys.
 */
namespace Ferrowind.Game.Services;

/// <summary>The parameter names and values of the game's analytics events.</summary>
public static class EventParams
{
    /// <summary>
    /// Holds the same string as the animation and part type names below, so one parameter map can
    /// carry just one of the three.
    /// </summary>
    public const string EventParamNameUpgradeType = "type";
    public const string EventParamNameUpgradePayment = "payment";
    public const string EventParamNameNextStage = "stage";
    public const string EventParamNameAnimationType = "type";
    /// <summary>
    /// SocialAnalyticsPlugin reads the level back by this key, while PackageAnalyticsImpl writes
    /// the same key as a literal.
    /// </summary>
    public const string EventParamNameLevel = "level";
    public const string EventParamNameCutLevel = "cutLevel";
    public const string EventParamNamePlayerLevel = "playerLevel";
    public const string EventParamNameCubeLevel = "cubeLevel";
    public const string EventParamNameReceivedPlacePart = "place";
    public const string EventParamNamePartPayment = "payment";
    public const string EventParamNamePartType = "type";
    public const string EventParamNameBoosterType = "booster";
    public const string EventParamNameEventStatus = "eventStatus";
    public const string EventParamNamePlayerRank = "rank";
    public const string EventParamNameCubeCount = "cubeCount";

    public const string Width = "width";
    public const string Material = "material";
    public const string Form = "form";
    public const string Capacity = "capacity";
    public const string Wheels = "wheels";

    public const string Coins = "coins";
    public const string Gems = "gems";
    public const string RewardedVideo = "RV";
    public const string Iap = "IAP";

    public const string PulseNoAdsAnimation = "pulse";
    public const string StrikeNoAdsAnimation = "strike";

    public const string ArchPart = "arch";
    public const string PipePart = "pipe";

    public const string LevelPlace = "level";
    public const string GaragePlace = "garage";

    public const string NotStarted = "not started";
    public const string Going = "going";

    /// <summary>
    /// Maps Arch to "arch" and Pipe to "pipe"; another value throws, so a new DetailType needs its
    /// own arm before it is passed here.
    /// </summary>
    public static string GetPartName(DetailType type) => type switch
    {
        DetailType.Arch => ArchPart,
        DetailType.Pipe => PipePart,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This detail is not represented."),
    };
}
