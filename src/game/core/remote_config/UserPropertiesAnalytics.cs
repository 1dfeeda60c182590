namespace Ferrowind.Game.Core;

/// <summary>Tells the analytics which test variant this player was first given, and which they have now.</summary>
public sealed class UserPropertiesAnalytics(FerrowindAnalytics analytics, GameProperties properties, RemoteConfig config)
    : IInitializable, IDisposable
{
    public void Initialize() => config.OnRemoteConfigFetchedAndActivated += SendAbTestingIds;

    public void Dispose() => config.OnRemoteConfigFetchedAndActivated -= SendAbTestingIds;

    private void SendAbTestingIds()
    {
        if (!properties.InitialAbTestIdsSet)
        {
            analytics.SetOnceUserProperty("AB Variant ID Initial", config.TestVariantId);
            properties.InitialAbTestIdsSet = true;
        }

        analytics.SetUserProperty("AB Variant ID", config.TestVariantId);
    }
}
