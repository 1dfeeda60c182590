namespace Ferrowind.Game.Services;

/// <summary>One analytics back-end. The parameter map is shared with the other plugins and must not be changed.</summary>
public interface PackageAnalyticsPlugin : UserPropertiesEvents
{
    bool Initialized { get; }

    void Initialize();
    void LogEvent(string eventName, EventParameters parameters);
}
