namespace Ferrowind.Game.Shop;

/// <summary>The widgets of the popup that offers a part found in the level.</summary>
public interface CarPartSaveScreenReferenceHolder
{
    SceneObject DefaultScreenPreset { get; }

    SceneObject PipeScreenPreset { get; }

    SceneObject ArchScreenPreset { get; }

    RectTransform Content { get; }

    /// <summary>The pictures of the arches, by item index.</summary>
    SceneObject[] Arches { get; }

    SceneObject[] Pipes { get; }

    /// <summary>Shows only while a part is offered on trial, and steering is locked.</summary>
    SceneObject Backdrop { get; }

    Button CloseButton { get; }

    Button TakeButton { get; }

    Button GetForDiamondButton { get; }

    Button GetForRewardButton { get; }

    Button GetIapButton { get; }

    Text CostForDiamonds { get; }

    Text CostForIap { get; }
}

public sealed class CarPartSaveScreenReferenceHolderBehaviour : Component, CarPartSaveScreenReferenceHolder
{
    public required SceneObject DefaultScreenPreset { get; init; }

    public required SceneObject PipeScreenPreset { get; init; }

    public required SceneObject ArchScreenPreset { get; init; }

    public required RectTransform Content { get; init; }

    public required SceneObject[] Arches { get; init; }

    public required SceneObject[] Pipes { get; init; }

    public required SceneObject Backdrop { get; init; }

    public required Button CloseButton { get; init; }

    public required Button TakeButton { get; init; }

    public required Button GetForDiamondButton { get; init; }

    public required Button GetForRewardButton { get; init; }

    public required Button GetIapButton { get; init; }

    public required Text CostForDiamonds { get; init; }

    public required Text CostForIap { get; init; }
}
