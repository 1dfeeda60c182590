namespace Ferrowind.Game.Core;

public interface CollectableCubeEconomy
{
    /// <summary>The coins paid for one collectable: the same for every difficulty of a level.</summary>
    float GetPriceAt(int difficulty);
}
