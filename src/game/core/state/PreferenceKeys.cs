/*
 * Holds the texts under which GamePropertiesImpl stores its values. The constants may be renamed
 * freely, but a changed text makes the old value unreachable, and the property falls back to its
 * default as if the player were new. Each text has to stay unique, since two properties with one
 * text would overwrite each other.
 */
namespace Ferrowind.Game.Core;

/// <summary>The key of each of the <see cref="GameProperties"/>. Existing saves depend on these texts.</summary>
public static class PreferenceKeys
{
    /// <summary>
    /// The presence of this key is the information, so a write of either value marks the first
    /// launch as over.
    /// </summary>
    public const string FirstLaunchAnalytics = "FirstLaunchAnalytics";
    public const string FirstUnloadHappened = "FirstUnloadHappened";
    public const string LevelIndex = "LevelIndex";
    public const string DiamondAmount = "DiamondAmount";
    public const string MoneyAmount = "MoneyAmount";
    public const string AdRevenueAmount = "AdRevenueAmount";
    public const string BladeStageIndex = "BladeStageIndex";
    public const string BodyIndex = "BodyIndex";
    /// <summary>
    /// From here on many texts differ from their constants, by a "Field" ending or a different word
    /// altogether. Do not bring them into line with the names.
    /// </summary>
    public const string WheelsIndex = "WheelsIndexField";
    public const string BladeFormsIndex = "BladesIndexField";
    /// <summary>
    /// The text speaks of a texture, yet it holds the index of the blade steel.
    /// </summary>
    public const string BladeSteelIndex = "BladeTextureIndexField";
    public const string BladeWidthIndex = "BladeSizeIndexField";
    public const string TrunkCapacityIndex = "TrunkCapacityIndexField";
    public const string LevelsInfo = "LevelsInfoField";
    /// <summary>
    /// Read by presence only, like FirstLaunchAnalytics.
    /// </summary>
    public const string UpgradeGuideShown = "UpgradeGuideShown";
    public const string BodiesInfo = "BodiesInfoField";
    public const string CloudUserId = "CloudUserIdField";
    public const string InitialUserDataIsSet = "InitialUserDataIsSetField";
    public const string ImpressionCount = "ImpressionCountField";
    public const string IsStartGuideShown = "StartGuideShownField";
    public const string StartGameDate = "StartGameDate";
    public const string IsFirstCapacityBooster = "IsFirstCapacityBooster";
    public const string IsFirstMagnetBooster = "IsFirstMagnetBooster";
    public const string IsFirstMaxWidthBooster = "IsFirstMaxWidthBooster";
    public const string IsFirstSellBooster = "IsFirstSellBooster";
    public const string IsFirstMaxUpgradeBooster = "IsFirstMaxUpgradeBooster";
    public const string IsFirstDroneBooster = "IsFirstDroneBooster";
    public const string BoostersTimeData = "BoostersTimeData";
    public const string PartsTimeData = "PartsTimeData";
    public const string SpecialOfferBodyIndex = "SpecialOfferBodyIndex";
    public const string GarageData = "GarageData";
    public const string InstallReferrerSet = "InstallReferrerSetField";
    public const string InitialAbTestIdsSet = "InitialAbTestIdsSetField";
    public const string InstallTimestamp = "InstallTimestampField";
    public const string UtmAdNetwork = "UtmAdNetworkField";
    public const string UtmCampaignName = "UtmCampaignNameField";
    /// <summary>
    /// Despite its text this holds the offer's start as a date code, not a remaining time.
    /// </summary>
    public const string SpecialOfferStartTime = "SpecialOfferTimeLeft";
    /// <summary>
    /// The text reads like a yes or no, but the value is the number of a three-way GDPRStatus.
    /// </summary>
    public const string GdprStatus = "IsApplicableGdprField";
    public const string FirstLaunchRemoteConfig = "FirstLaunchRemoteConfig";
    public const string GoldFeverEventData = "GoldFeverEventData";
    public const string LastEntryTime = "LastEntryTime";
    public const string CurrentBotNameNumber = "CurrentBotNameNumber";
    public const string NoAdsBought = "NoAdsBought";
}
