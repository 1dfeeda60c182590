/*
 * Initialises the plugins that are not yet initialised, then builds the distributor over the whole
 * list, ready or not.
 */
namespace Ferrowind.Game.Services;

public static class AnalyticsFactory
{
    public static PackageAnalytics Create(params PackageAnalyticsPlugin[] plugins)
    {
        foreach (var plugin in plugins.Where(plugin => !plugin.Initialized))
            plugin.Initialize();

        return new PackageAnalyticsImpl(plugins, new PackageAnalyticsEventsDatabaseImpl(Application.Preferences));
    }
}
