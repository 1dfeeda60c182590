/*
 * Lets the game read its tuning through typed properties, without keys or parsing. In
 * MixedRemoteConfigFerrowind, those from AdsDisabled to TestVariantId are looked up at every read
 * and can change while the game runs, whereas those from LevelSequenceType on are constants. Code
 * that reads a changeable value only once should do so after the fetch has ended, which
 * RemoteConfigGate waits for at start-up, up to a time limit.
 */
namespace Ferrowind.Game.Core;

/// <summary>The game's tuning: values that the remote configuration may change, then values fixed in this build.</summary>
public interface RemoteConfig
{
    /// <summary>
    /// MixedRemoteConfigFerrowind raises it after a failed fetch too, so it does not prove that new
    /// values arrived.
    /// </summary>
    event Action? OnRemoteConfigFetchedAndActivated;

    bool AdsDisabled { get; }

    bool SendImpressionEvents { get; }

    bool ProductAnalyticsOffline { get; }

    bool CutSpeedEventEnabled { get; }

    bool AdEventsEnabled { get; }

    bool HalloweenEvent { get; }

    bool GoldenFeverEvent { get; }

    bool ChristmasEvent { get; }

    bool CollectionsEnabled { get; }

    bool LockScreenEnabled { get; }

    int BoosterFreeSecondsAmount { get; }

    int BoosterStartSecondsAmount { get; }

    int BoosterContinueSecondsAmount { get; }

    string TestVariantId { get; }

    LevelSequenceType LevelSequenceType { get; }

    bool SmartAds { get; }

    bool ShowRateUs { get; }

    bool LoadingAdsViewEnabled { get; }

    bool PipeVfxEnabled { get; }

    bool AlternativeAds { get; }

    bool AlternativeEconomy { get; }

    bool AlternativeLevels { get; }

    bool EnabledVariousCubes { get; }

    int InterstitialCount { get; }

    int SecondsUntilFirstInterAd { get; }

    int SecondsUntilNextInterAd { get; }

    int SecondsUntilNextInterAdAfterARewardedAd { get; }

    int SecondsUntilNextInterAdAfterInAppPurchase { get; }

    int CollectableCubeRate { get; }

    int CubesSpawnRate { get; }

    int CubeCountBeforeBoosterSpawn { get; }

    int BotsCount { get; }

    int HalloweenEventStartLevel { get; }

    int HalloweenBotStepSecondsForIncrementing { get; }

    int GoldenFeverEventStartLevel { get; }

    int GoldenFeverBotStepSecondsForIncrementing { get; }

    int ChristmasEventStartLevel { get; }

    int ChristmasBotStepSecondsForIncrementing { get; }
}
