/*
 * Starts product analytics and holds it offline until the remote configuration has reported.
 * Initialize subscribes to that report, which may come before or after SingletonInitialize, so two
 * volatile flags carry its result over. SingletonInitialize then starts the SDK, sets the test
 * variant and logs the first launch.
 */
namespace Ferrowind.Game.Services;

public interface ProductAnalyticsStatus
{
    event Action? OnInitialized;

    bool Initialized { get; }
}

public sealed class ProductAnalyticsInitializer(
    ProductAnalyticsSdk productAnalytics,
    ServiceSettings settings,
    RemoteConfig remoteConfig,
    GameProperties gameProperties) : ProductAnalyticsStatus, IInitializable, ISingletonPostInitializable, IDisposable
{
    // Written by the remote configuration's report, which may come from another thread.
    private volatile bool _remoteConfigUpdated;
    private volatile bool _successfullyActivated;

    public event Action? OnInitialized;

    public bool Initialized { get; private set; }

    /// <summary>
    /// The event is static and would keep this object reachable, so Dispose has to unsubscribe.
    /// </summary>
    public void Initialize() => MixedRemoteConfigFerrowind.OnRemoteConfigFetchedAndActivatedStatic += OnRemoteConfigReported;

    public void Dispose() => MixedRemoteConfigFerrowind.OnRemoteConfigFetchedAndActivatedStatic -= OnRemoteConfigReported;

    public void SingletonInitialize()
    {
        productAnalytics.TrackSessions(true);
        // Without a report yet, the SDK goes offline before it is initialized;
        // OnRemoteConfigReported later sets the configured mode.
        if (!_remoteConfigUpdated)
            productAnalytics.SetOffline(true);

        productAnalytics.Initialize(settings.ProductAnalyticsKey);
        productAnalytics.SetOnceUserProperty("AB Variant ID Initial", remoteConfig.TestVariantId);
        productAnalytics.SetUserProperty("AB Variant ID", remoteConfig.TestVariantId);

        if (gameProperties.FirstLaunchAnalytics)
        {
            gameProperties.FirstLaunchAnalytics = false;
            productAnalytics.LogEvent(PackageAnalyticsImpl.FirstLaunchEvent);
            if (_successfullyActivated)
                productAnalytics.LogEvent("AB Test Ready");
        }

        // Set before the event is raised, so handlers see true; whoever subscribes later must
        // check this property instead.
        Initialized = true;
        OnInitialized?.Invoke();
    }

    private void OnRemoteConfigReported(bool activated)
    {
        _remoteConfigUpdated = true;
        _successfullyActivated = activated;
        productAnalytics.SetOffline(remoteConfig.ProductAnalyticsOffline);
    }
}
