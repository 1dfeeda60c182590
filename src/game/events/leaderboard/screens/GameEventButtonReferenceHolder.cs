/*
 * Hands GameEventButtonImpl the HUD button's object, texts and notification image through an
 * interface, so the button's logic stays apart from the component that carries these references,
 * which must be set at creation.
 */
namespace Ferrowind.Game.Events;

public interface GameEventButtonReferenceHolder
{
    SceneObject ButtonObject { get; }

    Button Button { get; }

    Text PlayerNumberText { get; }

    Text TimerText { get; }

    Image NotificationImage { get; }
}

public sealed class GameEventButtonReferenceHolderBehaviour : Component, GameEventButtonReferenceHolder
{
    public required SceneObject ButtonObject { get; init; }

    public required Button Button { get; init; }

    public required Text PlayerNumberText { get; init; }

    public required Text TimerText { get; init; }

    public required Image NotificationImage { get; init; }
}
