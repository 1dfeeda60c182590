/*
 * Switches a panel between its three looks by activating one object and deactivating the other
 * two. New numbers and the ad icon go to the ProgressPanel and don't change which look is shown.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>Shows one of three: a mission's progress, its claim button or its passed mark.</summary>
public interface MissionPanelProgressView
{
    Button ClaimButton { get; }

    /// <summary>The skip button.</summary>
    Button FinishingMission { get; }

    void UpdateProgress(int current, int target);
    void SetTakenPrize();
    void SetComplete();
    void SetProgress();
    void SetActiveFinishedForAds(bool isAdReady);
}

public sealed class MissionPanelProgressViewImpl(ProgressPanel progress, SceneObject passed, Button claimButton) : MissionPanelProgressView
{
    public Button ClaimButton => claimButton;
    /// <summary>
    /// Looked up once here, because a ProgressPanel may search for the component at each read.
    /// </summary>
    public Button FinishingMission { get; } = progress.FinishingMission;

    public void UpdateProgress(int current, int target) => progress.UpdateProgress(current, target);

    public void SetTakenPrize() => ShowOnly(passed);

    /// <summary>
    /// Complete means done but not yet claimed, hence the claim button. The passed mark belongs to
    /// SetTakenPrize.
    /// </summary>
    public void SetComplete() => ShowOnly(claimButton.SceneObject);

    public void SetProgress() => ShowOnly(progress.ThisSceneObject);

    public void SetActiveFinishedForAds(bool isAdReady) => progress.SetActiveFinishingForAdsIcon(isAdReady);

    private void ShowOnly(SceneObject shown)
    {
        // Sets all three on each call, so the result doesn't depend on the look before.
        foreach (var look in (ReadOnlySpan<SceneObject>)[claimButton.SceneObject, passed, progress.ThisSceneObject])
            look.SetActive(look == shown);
    }
}
