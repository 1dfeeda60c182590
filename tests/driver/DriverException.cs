namespace Ferrowind.Driver;

/// <summary>The game did not do what a test or scenario waited for, or did what it must not.</summary>
/// <param name="byTheGame">The game itself failed, by logging an error or stopping, rather than a wait running out.</param>
public sealed class DriverException(string message, bool byTheGame = false) : Exception(message)
{
    public bool ByTheGame => byTheGame;
}
