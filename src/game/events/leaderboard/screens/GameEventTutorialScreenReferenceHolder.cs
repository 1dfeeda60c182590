/*
 * Carries the tutorial's scene references: PresetObject goes to the ModalView base, while
 * GameEventTutorialScreenImpl switches the backdrop and the tap button on and off.
 */
namespace Ferrowind.Game.Events;

public interface GameEventTutorialScreenReferenceHolder
{
    SceneObject PresetObject { get; }

    /// <summary>Lies over the whole screen.</summary>
    Button TapToContinueButton { get; }

    SceneObject BlackScreen { get; }
}

public sealed class GameEventTutorialScreenReferenceHolderBehaviour : Component, GameEventTutorialScreenReferenceHolder
{
    public required SceneObject PresetObject { get; init; }

    public required Button TapToContinueButton { get; init; }

    public required SceneObject BlackScreen { get; init; }
}
