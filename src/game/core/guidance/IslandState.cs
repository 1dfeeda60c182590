/*
 * Tracks whether the vehicle is on the island and reports changes as events. Initialize connects
 * the trigger's contacts to the two public methods, which both go through Change, so repeated
 * contacts of the same sort raise nothing.
 */
namespace Ferrowind.Game.Core;

/// <summary>Whether the vehicle stands on the home island.</summary>
public interface IslandState
{
    event Action? OnEnterIsland;

    event Action? OnExitIsland;

    bool OnIsland { get; }
}

public sealed class IslandStateImpl(IslandTriggerSettings trigger) : IslandState, IInitializable
{
    public event Action? OnEnterIsland;

    public event Action? OnExitIsland;

    public bool OnIsland { get; private set; }

    public void Initialize()
    {
        trigger.IslandTrigger.OnTriggerEnterEvent += _ => EnterOnIsland();
        trigger.IslandTrigger.OnTriggerExitEvent += _ => ExitOnIsland();
    }

    public void EnterOnIsland() => Change(onIsland: true, OnEnterIsland);

    public void ExitOnIsland() => Change(onIsland: false, OnExitIsland);

    private void Change(bool onIsland, Action? changed)
    {
        if (OnIsland == onIsland)
            return;

        // Set before the event, so a handler that reads OnIsland sees the new value.
        OnIsland = onIsland;
        changed?.Invoke();
    }
}
