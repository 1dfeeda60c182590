/*
 * Writes events and user properties to the debug log, where they can be followed without any
 * back-end.
 */
namespace Ferrowind.Game.Services;

public sealed class BasicLoggingPlugin : PackageAnalyticsPlugin
{
    /// <summary>
    /// Ready from the start, so its items are delivered at once and never queued.
    /// </summary>
    public bool Initialized => true;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) => Log.Debug($"User property \"{key}\" has been set to \"{value}\".");

    public void SetOnceUserProperty(string key, string value) =>
        Log.Debug($"Once user property \"{key}\" has been set to \"{value}\".");

    public void LogEvent(string eventName, EventParameters parameters) =>
        Log.Debug($"Event \"{eventName}\" has been logged with params: \"{parameters.ToElementsString()}\".");
}
