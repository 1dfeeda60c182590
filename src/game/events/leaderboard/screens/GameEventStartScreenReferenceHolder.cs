/*
 * Carries the scene references of the start screen: GameEventStartScreenImpl gives PresetObject to
 * its ModalView base, switches ScreenObject and BlackScreen along with it, writes the event's
 * duration to TimerText and listens to both buttons.
 */
namespace Ferrowind.Game.Events;

public interface GameEventStartScreenReferenceHolder
{
    SceneObject ScreenObject { get; }

    SceneObject PresetObject { get; }

    Text TimerText { get; }

    Button ButtonStart { get; }

    Button ButtonClose { get; }

    SceneObject BlackScreen { get; }
}

public sealed class GameEventStartScreenReferenceHolderBehaviour : Component, GameEventStartScreenReferenceHolder
{
    public required SceneObject ScreenObject { get; init; }

    public required SceneObject PresetObject { get; init; }

    public required Text TimerText { get; init; }

    public required Button ButtonStart { get; init; }

    public required Button ButtonClose { get; init; }

    public required SceneObject BlackScreen { get; init; }
}
