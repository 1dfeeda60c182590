namespace Ferrowind.Game.RewardsPackage;

/// <summary>
/// The chest box's parts. Its object also carries the box's sounds; the chest carries an animator, the relay of its
/// animation events and a child "PrizeParent".
/// </summary>
public interface ChestBoxReferenceHolder
{
    Transform ThisTransform { get; }
    SceneObject Background { get; }
    SceneObject PanelTitle { get; }
    SceneObject ChestObject { get; }
    SceneObject ButtonAdsOpen { get; }
    SceneObject ButtonNoThanks { get; }
    SceneObject ButtonFreeOpen { get; }
    SceneObject ButtonPickUp { get; }
    SceneObject ScreenPresetChestBox { get; }
    SceneObject ScreenPresetOpenClicked { get; }
    SceneObject ScreenPresetOpenForFree { get; }
}

public sealed class ChestBoxReferenceHolderBehaviour : Component, ChestBoxReferenceHolder
{
    public Transform ThisTransform => Transform;
    public required SceneObject Background { get; init; }
    public required SceneObject PanelTitle { get; init; }
    public required SceneObject ChestObject { get; init; }
    public required SceneObject ButtonAdsOpen { get; init; }
    public required SceneObject ButtonNoThanks { get; init; }
    public required SceneObject ButtonFreeOpen { get; init; }
    public required SceneObject ButtonPickUp { get; init; }
    public required SceneObject ScreenPresetChestBox { get; init; }
    public required SceneObject ScreenPresetOpenClicked { get; init; }
    public required SceneObject ScreenPresetOpenForFree { get; init; }
}
