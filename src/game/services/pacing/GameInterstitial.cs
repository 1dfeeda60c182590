namespace Ferrowind.Game.Services;

/// <summary>The timer's requests that may become an ad break now.</summary>
public interface GameInterstitial
{
    event Action<int>? OnInterstitialToBeShown;

    bool IsPaused { get; }
}
