namespace Ferrowind.Game.Services;

/// <summary>Counts seconds of play and asks for ad breaks. Each event carries the number of interstitials wanted.</summary>
public interface AlternativeInterstitialPacing
{
    /// <summary>The player is idle: a break is due even over an open screen.</summary>
    event Action<int>? OnInterstitialsToBeShown;

    /// <summary>A break is due unless a screen is open.</summary>
    event Action<int>? OnInterstitialsShouldToBeShown;

    /// <summary>A break is due, and the subscriber runs the continuation after it.</summary>
    event Action<int, Action>? OnInterstitialsToBeShownCallback;

    void OnPlayerExitedShredder();
    void OnPlayerExitedUpgrade();
    void OnLevelToBeChanged(Action continuation);
    void UpdateCapCoefficient(float value);
}
