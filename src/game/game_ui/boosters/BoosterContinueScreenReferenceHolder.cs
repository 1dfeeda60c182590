namespace Ferrowind.Game.GameUi;

/// <summary>The widgets of the offer to extend a booster.</summary>
public interface BoosterContinueScreenReferenceHolder
{
    Button TakeButton { get; }

    /// <summary>Full when it is as wide as its parent.</summary>
    Image ProgressImage { get; }

    Button CloseButton { get; }

    SceneObject ScreenPreset { get; }

    Image IconImage { get; }

    /// <summary>Holds a text with a "*" for the minutes.</summary>
    Text ContinueTimeText { get; }
}

public sealed class BoosterContinueScreenReferenceHolderBehaviour : Component, BoosterContinueScreenReferenceHolder
{
    public required Button TakeButton { get; init; }

    public required Image ProgressImage { get; init; }

    public required Button CloseButton { get; init; }

    public required SceneObject ScreenPreset { get; init; }

    public required Image IconImage { get; init; }

    public required Text ContinueTimeText { get; init; }
}
