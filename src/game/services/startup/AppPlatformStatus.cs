namespace Ferrowind.Game.Services;

public interface AppPlatformStatus
{
    /// <summary>Invoked once, when <see cref="Initialized"/> turns true.</summary>
    Action? OnInitialized { get; set; }

    bool Initialized { get; }
}
