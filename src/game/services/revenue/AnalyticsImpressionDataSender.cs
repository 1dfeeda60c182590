/*
 * Sends paid impressions to the custom analytics, with the fields shared with the cloud record and
 * the test variant.
 */
namespace Ferrowind.Game.Services;

public sealed class AnalyticsImpressionDataSender(
    AdImpressions adImpressions,
    AdMediationSdk mediation,
    CustomEvents analytics,
    IAPPurchaseStatistics statistics,
    RemoteConfig remoteConfig) : ImpressionSender(adImpressions)
{
    protected override void Send(AdImpressionData impression)
    {
        // Banners are left out of this event only; their revenue has already been added to the
        // lifetime total.
        if (impression.AdType == AdType.Banner)
            return;

        var parameters = impression.Describe(mediation.PlatformName, statistics);
        parameters["ab_variant_id"] = remoteConfig.TestVariantId;
        analytics.LogEvent("Ad Impression", parameters);
    }
}
