/*
 * Exposes the parts of one table row, which GameEventTableRows finds on a new copy of a template
 * and passes to the panel factory.
 */
namespace Ferrowind.Game.Events;

public interface GameEventTablePanelReferenceHolder
{
    Text NumberText { get; }

    Text NameText { get; }

    Text CounterText { get; }

    Image ChestImage { get; }

    /// <summary>
    /// The behaviour declares no such property, since it inherits one from Component.
    /// </summary>
    Transform Transform { get; }
}

/// <summary>On the root of each row template.</summary>
public sealed class GameEventTablePanelReferenceHolderBehaviour : Component, GameEventTablePanelReferenceHolder
{
    public required Text NumberText { get; init; }

    public required Text NameText { get; init; }

    public required Text CounterText { get; init; }

    public required Image ChestImage { get; init; }
}
