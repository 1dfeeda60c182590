/*
 * Supplies the game's analytics over four plugins; the argument order is the order in which they
 * receive each item.
 */
namespace Ferrowind.Game.Services;

public sealed class PackageAnalyticsGameFactory(
    ProductAnalyticsPlugin productAnalyticsPlugin,
    AppAnalyticsPlugin appAnalyticsPlugin,
    SocialAnalyticsPlugin socialAnalyticsPlugin) : IFactory<PackageAnalytics>
{
    public PackageAnalytics Create() =>
        AnalyticsFactory.Create(productAnalyticsPlugin, appAnalyticsPlugin, socialAnalyticsPlugin, new BasicLoggingPlugin());
}
