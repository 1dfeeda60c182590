namespace Ferrowind.Game.GameUi;

/// <summary>A modal screen. It sets or clears <see cref="IsShown"/> before it reports so.</summary>
public interface Screen
{
    event Action<Screen>? OnScreenShown;

    event Action<Screen>? OnScreenHidden;

    /// <summary>Asks for the screen's own show method to be run as soon as no other screen is open.</summary>
    event Action<Action>? OnTryShow;

    /// <summary>Takes back a request that has not been run yet: the screen no longer wants to open.</summary>
    event Action<Action>? OnShowWithdrawn;

    bool IsShown { get; }
}
