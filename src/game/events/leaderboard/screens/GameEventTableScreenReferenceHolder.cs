/*
 * Carries the scene references of the ranking table: GameEventTableScreenImpl uses the buttons,
 * timer and backdrop itself, and passes the table and the two row templates on to
 * GameEventTableRows.
 */
namespace Ferrowind.Game.Events;

public interface GameEventTableScreenReferenceHolder
{
    SceneObject ScreenPresetObject { get; }

    Button CloseButton { get; }

    Button InfoButton { get; }

    Text TimerText { get; }

    Transform TableTransform { get; }

    /// <summary>
    /// Needs a GameEventTablePanelReferenceHolderBehaviour on its root, as does the rival template.
    /// Each copy is switched on after it is made.
    /// </summary>
    SceneObject PlayerInfoPanelTemplate { get; }

    SceneObject BotInfoPanelTemplate { get; }

    SceneObject BlackScreen { get; }
}

public sealed class GameEventTableScreenReferenceHolderBehaviour : Component, GameEventTableScreenReferenceHolder
{
    public required SceneObject ScreenPresetObject { get; init; }

    public required Button CloseButton { get; init; }

    public required Button InfoButton { get; init; }

    public required Text TimerText { get; init; }

    public required Transform TableTransform { get; init; }

    public required SceneObject PlayerInfoPanelTemplate { get; init; }

    public required SceneObject BotInfoPanelTemplate { get; init; }

    public required SceneObject BlackScreen { get; init; }
}
