namespace Ferrowind.Game.Cutting;

/// <summary>Shows that the trunk is full: a box over the load and the way to the sell building.</summary>
public interface ShovelIndication
{
    void DisableIndication();

    /// <summary>Shows the indication again if the trunk is still full.</summary>
    void EnableIndication();
}
