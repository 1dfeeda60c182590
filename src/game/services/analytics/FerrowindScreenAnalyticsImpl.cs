/*
 * Turns game actions into named events with parameters and sends them through the wrapped package.
 * Public methods either call Send directly or go through a small helper that fixes the parameters
 * of a family of events; Send builds the map and calls the inherited LogEvent. Level Started and
 * First Launch skip Send and use the package's own methods. Level and stage come from the game's
 * properties and are read at each call, so an event carries whatever index is stored at that
 * moment.
 */
using static Ferrowind.Game.Services.EventParams;
using static Ferrowind.Game.Services.PackageAnalyticsParameter;

namespace Ferrowind.Game.Services;

/// <summary>The catalogue of the game's events, and the only holder of the analytics package.</summary>
public sealed class FerrowindScreenAnalyticsImpl(PackageAnalytics packageAnalytics, GameProperties gameProperties)
    : PackageAnalyticsWrapper(packageAnalytics), FerrowindAnalytics
{
    /// <summary>
    /// SocialAnalyticsPlugin picks out this exact name and ProductAnalyticsPlugin drops it, so both
    /// depend on the constant.
    /// </summary>
    public const string LevelAchievedEvent = "Level Achieved";

    /// <summary>
    /// LevelIndex counts from zero: index 4 is reported as level 5.
    /// </summary>
    private int LevelNumber => gameProperties.LevelIndex + 1;

    private PackageAnalyticsParameter CurrentLevel => Of(EventParamNameLevel, LevelNumber);

    /// <summary>
    /// The two checks are independent: an empty timestamp is filled whether or not a first launch
    /// is to be reported.
    /// </summary>
    public void Initialize()
    {
        // Written just while it is empty, so a later call keeps the time stored first.
        if (gameProperties.InstallTimestamp.Length == 0)
            gameProperties.InstallTimestamp = UnixTime.NowText;

        if (gameProperties.FirstLaunchAnalytics)
            FirstLaunch();
    }

    /// <summary>
    /// The argument selects the inherited LevelStarted(int), so this does not call itself.
    /// </summary>
    public void LevelStarted() => LevelStarted(LevelNumber);

    public void LevelFinished(int stars)
    {
        Send("Level Finished", CurrentLevel, Of("Stars", stars));

        // A milestone is a second event after Level Finished: LevelIndex 0, 4 and 9 give levels 1,
        // 5 and 10, while index 5 gives level 6 and adds nothing.
        if (LevelNumber is 1 or 5 or 10)
            Send(LevelAchievedEvent, CurrentLevel);
    }

    public void OneStarAchieved() => Send("Star Achieved 1", CurrentLevel);

    public void TwoStarAchieved() => Send("Star Achieved 2", CurrentLevel);

    public void ThreeStarAchieved() => Send("Star Achieved 3", CurrentLevel);

    public void BladeUpgrade(string type, int levelIndex, string payment) => SendUpgrade("Blade Upgrade", type, levelIndex, payment);

    public void CarUpgrade(string type, int levelIndex, string payment) => SendUpgrade("Car Upgrade", type, levelIndex, payment);

    /// <summary>
    /// Uses the level passed in, not the current one, and adds nothing to it.
    /// </summary>
    public void CarUnloaded(int level, float coins) => Send("Car Unloaded", Of(EventParamNameLevel, level), Of("coins", coins));

    /// <summary>
    /// BladeStageIndex counts from zero, so index 2 is sent as stage 3.
    /// </summary>
    public void NextStageUnlocked() => Send("Next Stage Unlocked", Of(EventParamNameNextStage, gameProperties.BladeStageIndex + 1));

    public void PulsingNoAdsButtonClicked() => SendNoAdsClick(PulseNoAdsAnimation);

    public void StrikingNoAdsButtonClicked() => SendNoAdsClick(StrikeNoAdsAnimation);

    public void ShopOpened() => Send("Shop Opened", CurrentLevel);

    public void ShopClosed() => Send("Shop Closed", CurrentLevel);

    public void GdprShown() => Send("GDPR Shown", CurrentLevel);

    public void GdprAccepted() => Send("GDPR Accepted", CurrentLevel);

    public void GdprPrivacyPolicyClicked() => Send("Privacy Policy Clicked", CurrentLevel);

    public void CutSpeedChanged(int cutLevel, int playerLevel, int cubeLevel) => Send(
        "Cut Speed Changed",
        CurrentLevel,
        Of(EventParamNameCutLevel, cutLevel),
        Of(EventParamNamePlayerLevel, playerLevel),
        Of(EventParamNameCubeLevel, cubeLevel));

    public void GarageOpened() => Send("Garage Opened", CurrentLevel);

    public void GarageClosed() => Send("Garage Closed", CurrentLevel);

    public void CarPartPicked(string type) => Send("Car Part Picked", CurrentLevel, Of(EventParamNamePartType, type));

    public void CarPartReceived(string place, string type, string payment) => Send(
        "Car Part Received",
        CurrentLevel,
        Of(EventParamNameReceivedPlacePart, place),
        Of(EventParamNamePartType, type),
        Of(EventParamNamePartPayment, payment));

    public void TimeBoosterStarted(BoosterType type, string payment) => SendBooster("Time Booster Started", type, payment);

    public void TimeBoosterExtended(BoosterType type, string payment) => SendBooster("Time Booster Extended", type, payment);

    /// <summary>
    /// Passes the palette and cube counts as the leading parameters; SendRestored appends the two
    /// collectable counts that LevelRollRestored reports too.
    /// </summary>
    public void LevelRestored(
        int palettes1024Count, int palettes256Count, int palettes64Count, int palettes16Count, int palettes4Count,
        int cubes, int collectableCubes, int collectedCubes) => SendRestored(
        collectableCubes,
        collectedCubes,
        Of("Palettes 1024", palettes1024Count),
        Of("Palettes 256", palettes256Count),
        Of("Palettes 64", palettes64Count),
        Of("Palettes 16", palettes16Count),
        Of("Palettes 4", palettes4Count),
        Of("Cubes", cubes));

    /// <summary>
    /// Arrives as the same Level Restored event as above, so the Cut Percent key is what tells the
    /// two apart.
    /// </summary>
    public void LevelRollRestored(int collectableCubes, int collectedCubes, float cutPercent) =>
        SendRestored(collectableCubes, collectedCubes, Of("Cut Percent", cutPercent));

    /// <summary>
    /// Both event buttons send one event name and differ by status: "not started" here, "going" for
    /// the promo button.
    /// </summary>
    public void StartEventButtonClicked() => SendEventButtonClick(NotStarted);

    public void PromoEventButtonClicked() => SendEventButtonClick(Going);

    public void StartedGameEvent() => Send("Game Event Started", CurrentLevel);

    public void ShownFinalTable() => Send("Shown Final Table", CurrentLevel);

    public void GetEventFinishedReward(int playerRank) =>
        Send("Get Event Finished Reward", CurrentLevel, Of(EventParamNamePlayerRank, playerRank));

    public void FoundNullCollectablesInList(int count) =>
        Send("Found Null Collectables", CurrentLevel, Of(EventParamNameCubeCount, count));

    // The packages report these four, but the game does not track them.
    public void NewItemApplied(string source, string groupId, string itemId, int ownedItems) { }

    public void ChestBoxOpened(string prizeId) { }

    public void DailyMissionStarted(string missionName) { }

    public void TrackRewardedOffer(string place) { }

    /// <summary>
    /// Turns the zero-based levelIndex into a level, so index 0 goes out as 1. This is the level of
    /// the upgrade, sent under the same key that other events use for the current level.
    /// </summary>
    private void SendUpgrade(string eventName, string type, int levelIndex, string payment) => Send(
        eventName,
        Of(EventParamNameUpgradeType, type),
        Of(EventParamNameLevel, levelIndex + 1),
        Of(EventParamNameUpgradePayment, payment));

    private void SendNoAdsClick(string animation) => Send("NoAds Button Clicked", Of(EventParamNameAnimationType, animation));

    /// <summary>
    /// The enum is sent by its member name, so renaming a BoosterType member changes the reported
    /// value.
    /// </summary>
    private void SendBooster(string eventName, BoosterType type, string payment) =>
        Send(eventName, Of(EventParamNameBoosterType, type.ToString()), Of(EventParamNameUpgradePayment, payment));

    /// <summary>
    /// Puts the caller's parameters first and the shared counts last. A caller must not pass these
    /// two keys itself, because the later value would replace its own.
    /// </summary>
    private void SendRestored(int collectableCubes, int collectedCubes, params ReadOnlySpan<PackageAnalyticsParameter> ground) =>
        Send("Level Restored", [.. ground, Of("Collectable Cubes", collectableCubes), Of("Collected Cubes", collectedCubes)]);

    private void SendEventButtonClick(string status) =>
        Send("Game Event Button Clicked", CurrentLevel, Of(EventParamNameEventStatus, status));

    /// <summary>
    /// Builds a new map for each event, which matters because the plugins share that map and it may
    /// wait in the queue after this call returns.
    /// </summary>
    private void Send(string eventName, params ReadOnlySpan<PackageAnalyticsParameter> parameters) =>
        LogEvent(eventName, ToMap(parameters));
}
