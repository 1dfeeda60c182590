namespace Ferrowind.Game.Services;

/// <summary>The timer that paces interstitials while the alternative pacing is off.</summary>
public interface InterstitialPacing
{
    event Action<int>? OnInterstitialShouldBeShown;

    void Delay(int seconds);
}
