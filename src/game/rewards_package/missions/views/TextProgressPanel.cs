/*
 * Writes progress into a label, in a format that subclasses can change by overriding Write, and
 * moves the optional slider to match. Of the two ad objects, one is switched on and the other off.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>A mission's progress as "7/10", and as a bar if the layout has one.</summary>
public class TextProgressPanel(SceneObject sceneObject, Text text, SceneObject adReady, SceneObject adNotReady) : ProgressPanel
{
    private readonly Slider? _bar = sceneObject.GetComponentInChildren<Slider>();

    public SceneObject ThisSceneObject => sceneObject;
    public Button FinishingMission { get; } = sceneObject.GetComponent<Button>() ?? throw RuntimeUtils.LogAndCrash("Button component not found");

    public void UpdateProgress(int current, int full)
    {
        Write(text, current, full);
        // The maximum goes before the value, so a slider that clamps to its range accepts 7 of 10
        // even if its last maximum was 5.
        _bar?.MaxValue = full;
        _bar?.Value = current;
    }

    public void SetActiveFinishingForAdsIcon(bool isAdReady)
    {
        adReady.SetActive(isAdReady);
        adNotReady.SetActive(!isAdReady);
    }

    protected virtual void Write(Text label, int current, int full) => label.Value = $"{current}/{full}";
}
