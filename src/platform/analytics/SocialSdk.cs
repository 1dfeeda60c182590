namespace Ferrowind.Platform.Analytics;

public interface SocialSdk
{
    const string LevelAchievedEvent = "level_achieved";
    const string LevelParameter = "level";

    bool IsInitialized { get; }

    void Initialize(Action onInitialized);
    void ActivateApp();
    void SetAdvertiserTrackingEnabled(bool enabled);
    void LogAppEvent(string name, EventParameters parameters);
}

internal sealed class LocalSocial(ServiceHost host, AnalyticsJournal journal) : SocialSdk
{
    private const string BackEnd = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onInitialized) => host.Later(() =>
    {
        IsInitialized = true;
        onInitialized();
    });

    public void ActivateApp() => journal.Setting(BackEnd, "activated", true);

    public void SetAdvertiserTrackingEnabled(bool enabled) => journal.Setting(BackEnd, "advertiserTracking", enabled);

    public void LogAppEvent(string name, EventParameters parameters) => journal.Event(BackEnd, name, parameters);
}
