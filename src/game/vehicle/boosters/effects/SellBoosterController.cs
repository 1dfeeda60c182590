namespace Ferrowind.Game.Vehicle;

public interface SellBoosterController
{
    /// <summary>The factor on the price of what the shredder sells.</summary>
    float SellRate { get; }
}
