/*
 * Records the app platform's events and user properties in the analytics journal, marking each
 * line "app" so that it can be told from the attribution's lines.
 */
namespace Ferrowind.Platform.Analytics;

/// <summary>The app platform's analytics.</summary>
public interface AppAnalyticsSdk
{
    void LogEvent(string name, EventParameters? parameters = null);
    void SetUserProperty(string key, string value);
}

internal sealed class LocalAppAnalytics(AnalyticsJournal journal) : AppAnalyticsSdk
{
    private const string BackEnd = "app";

    public void LogEvent(string name, EventParameters? parameters = null) => journal.Event(BackEnd, name, parameters);

    public void SetUserProperty(string key, string value) => journal.Property(BackEnd, key, value);
}
