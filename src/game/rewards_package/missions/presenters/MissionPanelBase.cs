/*
 * Presents one mission: its text, prize, progress and the claim and skip buttons. Initialize must
 * run first, as it picks the prize and wires the buttons; NewMission later swaps the mission under
 * the same wiring. Both buttons lead to Claim, which marks the mission taken and raises
 * OnClaimButtonClicked, leaving payment to the subscriber. ClearActions undoes the wiring, after
 * which claims have no effect.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>What the package's panel and a game's own have in common. Each mission's prize comes from a getter made for it.</summary>
public abstract class MissionPanelBase(
    MissionPanelView view,
    MissionPanelProgressView progressView,
    IMission firstMission,
    Func<IMission, PrizeGetter> prizeGetterFor,
    DailyMissionsLocalization localization,
    ScreenAds ads,
    ScreenAnalytics analytics,
    string skipPlacement) : MissionPanel
{
    private const float MultiplierForOffset = 1f;
    private const float ScaleUiMultiplier = 0.8f;

    private IMission _mission = firstMission;

    public event GetProduct? OnClaimButtonClicked;
    public event Action? OnSkipMissionClicked;

    public Prize Prize { get; private set; } = null!;

    protected MissionPanelProgressView ProgressView => progressView;

    /// <summary>Fills the panel in and wires its buttons.</summary>
    public virtual void Initialize()
    {
        NewMission(_mission);

        ads.OnRewardLoaded += ShowAdIsReady;
        // The lambda reads _mission at the click, so it claims the current mission even after
        // NewMission has replaced the first.
        progressView.ClaimButton.Clicked += () => Claim(_mission);
        progressView.FinishingMission.Clicked += Skip;
        if (ads.RewardIsLoaded(skipPlacement))
            analytics.TrackRewardedOffer(skipPlacement);
    }

    public void Update()
    {
        // Tested before IsComplete, since a mission claimed after completion has both set and must
        // not be offered again.
        if (_mission.IsTaken)
        {
            progressView.SetTakenPrize();
        }
        else if (_mission.IsComplete)
        {
            progressView.SetComplete();
        }
        else
        {
            progressView.SetProgress();
            progressView.UpdateProgress(_mission.CurrentValue, _mission.FinishValue);
            progressView.SetActiveFinishedForAds(ads.RewardIsLoaded(skipPlacement));
        }
    }

    public void NewMission(IMission mission)
    {
        _mission = mission;
        Prize = prizeGetterFor(mission).GetProduct(mission.RewardCount, view.PrizePoint);
        PrizeScalier.ScalePrize(Prize, view.PrizePoint, view.ScaleCube, MultiplierForOffset, ScaleUiMultiplier);

        view.FillInPanel(localization.GetMissionName(mission.CurrencyId).WithNumber(mission.FinishValue), Prize.SceneObject!);
        Update();
    }

    public virtual void ClearActions()
    {
        (OnClaimButtonClicked, OnSkipMissionClicked) = (null, null);
        // Without this, ads would keep calling a panel that has been cleared.
        ads.OnRewardLoaded -= ShowAdIsReady;
        progressView.ClaimButton.RemoveAllListeners();
        progressView.FinishingMission.RemoveAllListeners();
    }

    private void ShowAdIsReady() => progressView.SetActiveFinishedForAds(true);

    private void Skip()
    {
        // Kept because NewMission may replace _mission while the ad runs; Claim then sees the
        // difference and gives nothing.
        var skipped = _mission;
        OnSkipMissionClicked?.Invoke();
        ads.ActionAfterReward(skipPlacement, () => Claim(skipped));
    }

    private void Claim(IMission mission)
    {
        // While an ad runs, the day may change or the popup close. Nobody would pay then, so the mission stays as it is.
        if (mission != _mission || mission.IsTaken || OnClaimButtonClicked is null)
            return;

        // Set before the event, as the subscriber redraws and saves and must find the mission
        // taken.
        mission.SetTakenPrize();
        OnClaimButtonClicked(Prize, view.PrizePoint);
    }
}
