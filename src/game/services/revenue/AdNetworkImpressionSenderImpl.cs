/*
 * Logs each paid impression to the app analytics, with its network, unit, format and revenue. The
 * base class subscribes to the impressions and calls Send for each.
 */
namespace Ferrowind.Game.Services;

public sealed class AdNetworkImpressionSenderImpl(
    AdImpressions adImpressions,
    AdMediationSdk mediation,
    AppAnalyticsSdk appAnalytics,
    AppPlatformStatus appPlatformStatus) : ImpressionSender(adImpressions)
{
    public const string EventName = "ad_impression";

    protected override void Send(AdImpressionData impression)
    {
        // An impression that comes before the platform is ready is dropped with a warning and not
        // kept for later.
        if (!appPlatformStatus.Initialized)
        {
            Log.Warning("The app platform is not initialised, but impressions are already being sent.");
            return;
        }

        appAnalytics.LogEvent(EventName, new()
        {
            ["ad_platform"] = mediation.PlatformName,
            ["ad_source"] = impression.NetworkName,
            ["ad_unit_name"] = impression.AdUnitId,
            ["ad_format"] = impression.Format,
            ["value"] = impression.Revenue,
            ["currency"] = impression.AdRevenueCurrency,
        });
    }
}
