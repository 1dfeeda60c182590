/*
 * Lets game code report what happens in play without knowing event names or parameter keys, next
 * to the package's own groups of events. Callers pass what the implementation cannot read from the
 * game's properties, such as stars or a payment. FerrowindScreenAnalyticsImpl adds the current
 * level to many of the events.
 */
namespace Ferrowind.Game.Services;

/// <summary>The game's own analytics events, on top of the package's.</summary>
public interface FerrowindAnalytics
    : IInitializable, AdsAnalytics, CustomEvents, InAppPurchasesAnalytics, LevelEvents, OtherEvents, UserPropertiesEvents,
        ScreenAnalytics
{
    /// <summary>
    /// Takes the level from the game's state, unlike the inherited LevelStarted(int), which sends
    /// its argument.
    /// </summary>
    void LevelStarted();
    void LevelFinished(int stars);
    void OneStarAchieved();
    void TwoStarAchieved();
    void ThreeStarAchieved();
    /// <summary>
    /// levelIndex counts from zero: index 0 is sent as level 1.
    /// </summary>
    void BladeUpgrade(string type, int levelIndex, string payment);
    void CarUpgrade(string type, int levelIndex, string payment);
    /// <summary>
    /// level is sent as given, with nothing added.
    /// </summary>
    void CarUnloaded(int level, float coins);
    void NextStageUnlocked();
    void PulsingNoAdsButtonClicked();
    void StrikingNoAdsButtonClicked();
    void ShopOpened();
    void ShopClosed();
    void GdprShown();
    void GdprAccepted();
    void GdprPrivacyPolicyClicked();
    void CutSpeedChanged(int cutLevel, int playerLevel, int cubeLevel);
    void GarageOpened();
    void GarageClosed();
    void CarPartPicked(string type);
    void CarPartReceived(string place, string type, string payment);
    void TimeBoosterStarted(BoosterType type, string payment);
    void TimeBoosterExtended(BoosterType type, string payment);

    void LevelRestored(
        int palettes1024Count, int palettes256Count, int palettes64Count, int palettes16Count, int palettes4Count,
        int cubes, int collectableCubes, int collectedCubes);

    /// <summary>
    /// Goes out under the same event name as LevelRestored, with the cut percentage in place of the
    /// palette and cube counts.
    /// </summary>
    void LevelRollRestored(int collectableCubes, int collectedCubes, float cutPercent);
    void StartEventButtonClicked();
    void PromoEventButtonClicked();
    void StartedGameEvent();
    void ShownFinalTable();
    void GetEventFinishedReward(int playerRank);
    void FoundNullCollectablesInList(int count);
}
