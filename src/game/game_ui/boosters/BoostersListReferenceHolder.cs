namespace Ferrowind.Game.GameUi;

/// <summary>The widgets of the HUD's booster list.</summary>
public interface BoostersListReferenceHolder
{
    /// <summary>A row with the children "Icon" and "TimerText".</summary>
    SceneObject TimeBoosterTemplate { get; }

    /// <summary>A row that is a button, with the child "Icon".</summary>
    SceneObject ContinueBoosterTemplate { get; }

    RectTransform ContentTransform { get; }
}

public sealed class BoostersListReferenceHolderBehaviour : Component, BoostersListReferenceHolder
{
    public required SceneObject TimeBoosterTemplate { get; init; }

    public required SceneObject ContinueBoosterTemplate { get; init; }

    public required RectTransform ContentTransform { get; init; }
}
