/*
 * Replaces only how the base panel writes its label: KmbMaker formats the current and the full
 * amount.
 */
namespace Ferrowind.Game.Events;

/// <summary>A mission's progress in short numbers: "1K/5K".</summary>
public sealed class CustomTextProgressPanelImpl(SceneObject sceneObject, Text text, SceneObject adReady, SceneObject adNotReady)
    : TextProgressPanel(sceneObject, text, adReady, adNotReady)
{
    protected override void Write(Text label, int current, int full) => label.KmbMaker(current, full);
}
