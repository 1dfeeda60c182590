/*
 * Hands each paid impression, banners included, to the attribution service. Revenue and currency
 * go as arguments of their own, and network, unit and format as extra fields.
 */
namespace Ferrowind.Game.Services;

public sealed class AttributionImpressionSender(AdImpressions adImpressions, AdMediationSdk mediation, AttributionSdk attribution)
    : ImpressionSender(adImpressions)
{
    protected override void Send(AdImpressionData impression) => attribution.LogAdRevenue(
        mediation.PlatformName,
        mediation.MediationKind,
        impression.Revenue,
        impression.AdRevenueCurrency,
        new() { ["ad_source"] = impression.NetworkName, ["ad_unit_name"] = impression.AdUnitId, ["ad_format"] = impression.Format });
}
