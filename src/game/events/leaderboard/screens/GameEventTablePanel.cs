/*
 * Gives GameEventTableRows the texts, chest image and transform of one row.
 * GameEventTablePanelImpl copies these references from its holder once, when Factory.Create builds
 * it, so a reference changed on the holder later would not reach the row.
 */
namespace Ferrowind.Game.Events;

/// <summary>One row of an event table.</summary>
public interface GameEventTablePanel
{
    Image ChestImage { get; }

    Text CounterText { get; }

    Text NameText { get; }

    Text NumberText { get; }

    Transform Transform { get; }
}

public sealed class GameEventTablePanelImpl(GameEventTablePanelReferenceHolder holder) : GameEventTablePanel
{
    public Image ChestImage { get; } = holder.ChestImage;

    public Text CounterText { get; } = holder.CounterText;

    public Text NameText { get; } = holder.NameText;

    public Text NumberText { get; } = holder.NumberText;

    public Transform Transform { get; } = holder.Transform;

    public sealed class Factory
    {
        public GameEventTablePanelImpl Create(GameEventTablePanelReferenceHolder holder) => new(holder);
    }
}
