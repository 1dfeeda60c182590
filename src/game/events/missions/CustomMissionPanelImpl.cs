/*
 * Attaches its extra handlers in Initialize, once the base panel is set up, and takes the ad
 * handler off in ClearActions, so the two calls belong together.
 */
namespace Ferrowind.Game.Events;

/// <summary>Adds the click sound, and a skip button that follows whether an ad is ready.</summary>
public sealed class CustomMissionPanelImpl(
    MissionPanelView view,
    MissionPanelProgressView progressView,
    IMission mission,
    Func<IMission, PrizeGetter> prizeGetterFor,
    DailyMissionsLocalization localization,
    ScreenAds ads,
    FerrowindAdsManager adsManager,
    ScreenAnalytics analytics,
    AudioHandler audio)
    : MissionPanelBase(view, progressView, mission, prizeGetterFor, localization, ads, analytics, AdsPlacement.DailyMissionsSkip)
{
    public override void Initialize()
    {
        base.Initialize();
        ProgressView.ClaimButton.Clicked += audio.Clicked;
        ProgressView.FinishingMission.Clicked += audio.Clicked;
        adsManager.OnRewardedAdAvailabilityChangedEvent += ProgressView.SetActiveFinishedForAds;
    }

    public override void ClearActions()
    {
        base.ClearActions();
        // The ads manager comes from outside and would go on calling the view of a cleared panel.
        // The removal matches by target and method, so ProgressView must still be the object used
        // in Initialize.
        adsManager.OnRewardedAdAvailabilityChangedEvent -= ProgressView.SetActiveFinishedForAds;
    }
}
