/*
 * Listens to the ad mediation's revenue reports and turns each into an AdImpressionData for the
 * impression senders. It works from Initialize until Dispose.
 */
namespace Ferrowind.Game.Services;

public interface AdImpressions
{
    /// <summary>Raised once the impression has been added to the lifetime ad revenue.</summary>
    event Action<AdImpressionData>? OnImpressionDataReadyEvent;
}

public sealed class AdImpressionsImpl(AdMediationSdk mediation, GameProperties gameProperties)
    : AdImpressions, IInitializable, IDisposable
{
    public event Action<AdImpressionData>? OnImpressionDataReadyEvent;

    public void Initialize() => mediation.OnRevenuePaid += OnRevenuePaid;

    public void Dispose() => mediation.OnRevenuePaid -= OnRevenuePaid;

    private void OnRevenuePaid(AdInfo ad)
    {
        // Added before the event is raised, because InstallConversionValue reads this total while
        // it handles the impression.
        gameProperties.AdRevenueAmount += (float)ad.Revenue;

        OnImpressionDataReadyEvent?.Invoke(new AdImpressionData(
            ad.Revenue, "USD", mediation.CountryCode, ad.NetworkName, ad.AdUnitId, ad.Format, ad.Placement,
            ad.NetworkPlacement, ad.CreativeId, ad.RevenuePrecision, ad.AdType));
    }
}
