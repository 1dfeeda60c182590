/*
 * Holds the scene objects of the won-level screen. FinalScreenImpl reads them through the
 * interface and looks up the components it needs on them, such as a Button on each of the four
 * button objects.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface FinalScreenReferenceHolder
{
    SceneObject DarkBackground { get; }

    /// <summary>
    /// Needs a Text beneath it and a child called FinishRewardViewImpl.NumberName, which pulses
    /// during the count.
    /// </summary>
    SceneObject DiamondResult { get; }

    SceneObject LevelCompleted { get; }

    SceneObject ButtonNoThanks { get; }

    /// <summary>
    /// Needs a Text beneath it as well as a Button, because the multiplier is written there.
    /// </summary>
    SceneObject ButtonGetX { get; }

    SceneObject ButtonNextLevel { get; }

    SceneObject ButtonRestart { get; }

    /// <summary>
    /// Must carry a ChestBoxProgressPanelReferenceHolder, which FinalScreenImpl requires in its
    /// constructor.
    /// </summary>
    SceneObject PanelChestBoxProgress { get; }

    SceneObject ScreenPresetFinalMain { get; }

    SceneObject ScreenPresetFinalRewardedShown { get; }

    SceneObject ScreenPresetFinalNextClicked { get; }
}

public sealed class FinalScreenReferenceHolderBehaviour : Component, FinalScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }

    public required SceneObject DiamondResult { get; init; }

    public required SceneObject LevelCompleted { get; init; }

    public required SceneObject ButtonNoThanks { get; init; }

    public required SceneObject ButtonGetX { get; init; }

    public required SceneObject ButtonNextLevel { get; init; }

    public required SceneObject ButtonRestart { get; init; }

    public required SceneObject PanelChestBoxProgress { get; init; }

    public required SceneObject ScreenPresetFinalMain { get; init; }

    public required SceneObject ScreenPresetFinalRewardedShown { get; init; }

    public required SceneObject ScreenPresetFinalNextClicked { get; init; }
}
