/*
 * Picks one event out of the stream that all plugins receive, and is ready from the start, so
 * nothing waits for it.
 */
namespace Ferrowind.Game.Services;

/// <summary>The social back-end hears of achieved levels and of nothing else.</summary>
public sealed class SocialAnalyticsPlugin(SocialSdk social) : PackageAnalyticsPlugin
{
    public bool Initialized => true;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) { }

    public void SetOnceUserProperty(string key, string value) { }

    public void LogEvent(string eventName, EventParameters parameters)
    {
        // Without a level in the map nothing is sent.
        if (eventName == FerrowindScreenAnalyticsImpl.LevelAchievedEvent
            && parameters.TryGetValue(EventParams.EventParamNameLevel, out var level))
        {
            // Passes on the level alone, under the SDK's own event and parameter names.
            social.LogAppEvent(SocialSdk.LevelAchievedEvent, new() { [SocialSdk.LevelParameter] = level });
        }
    }
}
