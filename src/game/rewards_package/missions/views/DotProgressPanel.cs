namespace Ferrowind.Game.RewardsPackage;

/// <summary>A day's progress: one dot for each of its missions.</summary>
public sealed class DotProgressPanel(SceneObject sceneObject) : ProgressPanel
{
    private readonly ProgressDotChangerView[] _dots =
    [
        .. sceneObject.Transform.Children.ToArray()
            .Where(child => child.Name.Contains("Mission", StringComparison.Ordinal))
            .Select(dot => new ProgressDotChangerViewImpl(dot.RequireComponent<Image>(), dot.RequireChild("Mark").SceneObject)),
    ];

    public SceneObject ThisSceneObject => sceneObject;
    public Button FinishingMission => sceneObject.RequireComponent<Button>();

    public void UpdateProgress(int current, int full)
    {
        for (var i = 0; i < full; i++)
            _dots[i].SetComplete(i < current);
    }

    public void SetActiveFinishingForAdsIcon(bool isAdReady)
    {
        // The row looks the same with and without an ad.
    }
}
