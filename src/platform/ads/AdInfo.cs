namespace Ferrowind.Platform.Ads;

public enum AdType
{
    Interstitial,
    Rewarded,
    Banner,
    MRec,
}

/// <summary>What the mediation knows of one impression. The revenue is in US dollars.</summary>
public sealed record AdInfo(
    AdType AdType,
    double Revenue,
    string NetworkName,
    string AdUnitId,
    string Format,
    string Placement,
    string NetworkPlacement,
    string CreativeId,
    string RevenuePrecision);
