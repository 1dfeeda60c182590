namespace Ferrowind.Game.Shop;

/// <summary>The widgets of the garage.</summary>
public interface GarageScreenReferenceHolder
{
    SceneObject Preset { get; }

    SceneObject ItemTemplate { get; }

    /// <summary>The card that stands for no part at all.</summary>
    SceneObject EmptyItemTemplate { get; }

    /// <summary>The screen's root, into which the HUD's counters are lifted.</summary>
    RectTransform RectTransform { get; }

    RectTransform Content { get; }

    RectTransform Podium { get; }

    RectTransform Categories { get; }

    Button CloseButton { get; }

    GarageCategoryHolder Arch { get; }

    GarageCategoryHolder Pipe { get; }

    /// <summary>The background of a card that is shown or fitted.</summary>
    Sprite ActivateButtonSprite { get; }

    Sprite DeactivateButtonSprite { get; }
}

public sealed class GarageScreenReferenceHolderBehaviour : Component, GarageScreenReferenceHolder
{
    public required SceneObject Preset { get; init; }

    public required SceneObject ItemTemplate { get; init; }

    public required SceneObject EmptyItemTemplate { get; init; }

    public required RectTransform Content { get; init; }

    public required RectTransform Podium { get; init; }

    public required RectTransform Categories { get; init; }

    public required Button CloseButton { get; init; }

    public required GarageCategoryHolder Arch { get; init; }

    public required GarageCategoryHolder Pipe { get; init; }

    public required Sprite ActivateButtonSprite { get; init; }

    public required Sprite DeactivateButtonSprite { get; init; }

    public required GarageCarHolder CarHolder { get; init; }

    public required GarageInputBehaviour GarageInput { get; init; }
}
