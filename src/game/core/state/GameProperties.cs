namespace Ferrowind.Game.Core;

/// <summary>Everything about the player that outlives a launch, apart from the state of the level.</summary>
public interface GameProperties : ScreenProperties, IInitializable
{
    /// <summary>True until anything has been written to it.</summary>
    bool FirstLaunchAnalytics { get; set; }

    bool FirstUnloadHappened { get; set; }

    /// <summary>Counts from 0, without an upper bound.</summary>
    int LevelIndex { get; set; }

    float DiamondAmount { get; set; }

    float MoneyAmount { get; set; }

    float AdRevenueAmount { get; set; }

    int BladeStageIndex { get; set; }

    int BodyIndex { get; set; }

    int WheelsIndex { get; set; }

    int BladeFormsIndex { get; set; }

    int BladeSteelIndex { get; set; }

    int BladeWidthIndex { get; set; }

    int TrunkCapacityIndex { get; set; }

    string LevelsInfo { get; set; }

    /// <summary>True once anything has been written to it.</summary>
    bool UpgradeGuideShown { get; set; }

    string BodiesInfo { get; set; }

    string CloudUserId { get; set; }

    bool InitialUserDataIsSet { get; set; }

    int ImpressionCount { get; set; }

    bool IsStartGuideShown { get; set; }

    DateTime StartGameDate { get; }

    bool IsFirstCapacityBooster { get; set; }

    bool IsFirstMagnetBooster { get; set; }

    bool IsFirstMaxWidthBooster { get; set; }

    bool IsFirstSellBooster { get; set; }

    bool IsFirstMaxUpgradeBooster { get; set; }

    bool IsFirstDroneBooster { get; set; }

    string BoostersTimeData { get; set; }

    string PartsTimeData { get; set; }

    int SpecialOfferBodyIndex { get; set; }

    string GarageData { get; set; }

    bool InstallReferrerSet { get; set; }

    bool InitialAbTestIdsSet { get; set; }

    string InstallTimestamp { get; set; }

    string UtmAdNetwork { get; set; }

    string UtmCampaignName { get; set; }

    DateTime SpecialOfferStartTime { get; set; }

    /// <summary>0 not yet known, 1 consent required, 2 not required.</summary>
    GDPRStatus GdprStatus { get; set; }

    bool FirstLaunchRemoteConfig { get; set; }

    string GoldFeverEventData { get; set; }

    DateTime LastEntryTime { get; set; }

    int CurrentBotNameNumber { get; set; }

    /// <summary>Whether a purchase has granted play without ads, also one of a product that the store uses up.</summary>
    bool NoAdsBought { get; set; }
}
