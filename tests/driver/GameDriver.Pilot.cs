namespace Ferrowind.Driver;

public sealed partial class GameDriver
{
    /// <summary>The player at the wheel. It remembers across restarts how far it has mown the level.</summary>
    public Autopilot Pilot => field ??= new Autopilot(this);
}
