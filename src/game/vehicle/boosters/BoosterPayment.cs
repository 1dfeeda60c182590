namespace Ferrowind.Game.Vehicle;

/// <summary>How a timed booster was come by, in the words that analytics gets.</summary>
public static class BoosterPayment
{
    public const string Free = "free";
    public const string Rewarded = "rewarded";
    public const string Loaded = "loaded";
}
