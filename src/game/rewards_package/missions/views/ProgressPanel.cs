namespace Ferrowind.Game.RewardsPackage;

/// <summary>The display of a mission's progress, which is also its skip button.</summary>
public interface ProgressPanel
{
    SceneObject ThisSceneObject { get; }
    Button FinishingMission { get; }

    void UpdateProgress(int current, int full);
    void SetActiveFinishingForAdsIcon(bool isAdReady);
}
