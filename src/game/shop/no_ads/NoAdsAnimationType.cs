namespace Ferrowind.Game.Shop;

/// <summary>Named as the animator's triggers are.</summary>
public enum NoAdsAnimationType
{
    Pulse,
    Strike,
}
