/*
 * Starts the mediation service and, when it reports that it is ready, initialises the ads plugin;
 * the handler is attached before the start so that the report cannot be missed.
 */
namespace Ferrowind.Game.Services;

public sealed class MediationSdkInitializer(AdMediationSdk mediation, ServiceSettings settings, MediationPackageAdsPlugin plugin)
    : ISingletonPostInitializable
{
    public void SingletonInitialize()
    {
        mediation.OnInitialized += OnInitialized;
        mediation.VerboseLogging = false;
        mediation.Initialize(settings.MediationSdkKey);
    }

    private void OnInitialized()
    {
        mediation.OnInitialized -= OnInitialized;
        plugin.Initialize();
    }
}
