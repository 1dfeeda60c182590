namespace Ferrowind.Game.GameUi;

/// <summary>The island zone's trigger relay, which tells the island state of the vehicle's coming and going.</summary>
public sealed class IslandTriggerSettings
{
    public required CallbacksBehaviourImpl IslandTrigger { get; init; }
}
