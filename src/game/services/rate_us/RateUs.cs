namespace Ferrowind.Game.Services;

/// <summary>The prompt to rate the game.</summary>
public interface RateUs : IInitializable
{
    void OpenAppPage();
}
