namespace Ferrowind.Platform.Analytics;

public interface ProductAnalyticsSdk
{
    void Initialize(string apiKey);
    void TrackSessions(bool track);

    /// <summary>While offline the service keeps what it is sent on the device.</summary>
    void SetOffline(bool offline);

    void LogEvent(string name, EventParameters? parameters = null);
    void SetUserProperty(string key, object value);
    void SetOnceUserProperty(string key, object value);
}

internal sealed class LocalProductAnalytics(AnalyticsJournal journal) : ProductAnalyticsSdk
{
    private const string BackEnd = "product";

    public void Initialize(string apiKey) => journal.Setting(BackEnd, "started", true);

    public void TrackSessions(bool track) => journal.Setting(BackEnd, "trackSessions", track);

    public void SetOffline(bool offline) => journal.Setting(BackEnd, "offline", offline);

    public void LogEvent(string name, EventParameters? parameters = null) => journal.Event(BackEnd, name, parameters);

    public void SetUserProperty(string key, object value) => journal.Property(BackEnd, key, value);

    public void SetOnceUserProperty(string key, object value) => journal.Property(BackEnd, key, value, once: true);
}
