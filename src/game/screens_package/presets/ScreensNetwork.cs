namespace Ferrowind.Game.ScreensPackage;

/// <summary>Whether rewarded ads exist at all and are available now, for the chest room.</summary>
public interface ScreensNetwork
{
    bool IsAdsInProject { get; }

    bool AdsCurrentState { get; }

    Action<bool>? AdsStateChanged { get; set; }
}
