namespace Ferrowind.Game.Services;

/// <summary>One paid impression. The revenue is in US dollars.</summary>
public sealed record AdImpressionData(
    double Revenue,
    string AdRevenueCurrency,
    string Country,
    string NetworkName,
    string AdUnitId,
    string Format,
    string Placement,
    string NetworkPlacement,
    string CreativeID,
    string RevenuePrecision,
    AdType AdType)
{
    /// <summary>The fields that the analytics event and the cloud record have in common.</summary>
    public EventParameters Describe(string platformName, IAPPurchaseStatistics statistics) => new()
    {
        ["ad_platform"] = platformName,
        ["ad_unit"] = AdUnitId,
        ["ad_format"] = Format,
        ["country"] = Country,
        ["placement"] = Placement,
        ["network_placement"] = NetworkPlacement,
        ["revenue"] = Revenue,
        ["precision"] = RevenuePrecision,
        ["creative_id"] = CreativeID,
        ["network_name"] = NetworkName,
        ["ad_revenue_currency"] = AdRevenueCurrency,
        ["iap_lifetime_revenue_json"] = statistics.IAPPurchasesRaw,
    };
}
