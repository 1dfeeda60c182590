/*
 * Turns ad revenue and purchases into points and looks up the conversion value they reach.
 * Impressions and successful purchases each update their own point total and then call
 * SendConversionValue, which records the result only if it is higher.
 */
namespace Ferrowind.Game.Services;

/// <summary>Keeps the number from 0 to 63 that sums up what this installation has earned. It only ever rises.</summary>
public sealed class InstallConversionValue(
    AdImpressions adImpressions,
    InstallConversionProperties properties,
    GameProperties gameProperties) : ImpressionSender(adImpressions), IAPListener
{
    public override void Initialize()
    {
        base.Initialize();
        // Takes in points stored earlier, and records 0 on a first start.
        SendConversionValue();
    }

    public void OnPurchaseSuccessful(
        string productId, string transactionId, string isoCurrencyCode, decimal localizedPrice, string cartType,
        string receipt, string signature)
    {
        properties.AccumulatedInAppPurchasePoints += IAPCatalog.ConversionWeight(productId);
        SendConversionValue();
    }

    public void SendConversionValue()
    {
        var value = CalculateConversionValue();
        if (value <= properties.LastSentConversionValue)
            return;

        properties.LastSentConversionValue = value;
        properties.LastConversionValueDateTimeDispatch = Time.Now;
    }

    public int CalculateConversionValue()
    {
        var points = properties.AccumulatedAdsPurchasePoints + properties.AccumulatedInAppPurchasePoints;
        // Relies on the table being ascending. With 47 points the last row that fits is value 10,
        // which needs 45, as value 11 needs 50.
        return InstallConversionValueDataset.PlayerProgressionsCollection
            .LastOrDefault(row => row.AccumulatedPurchasePoints <= points)
            .ConversionValue;
    }

    protected override void Send(AdImpressionData impression)
    {
        // Assigned and not added, since the revenue is already a lifetime total. The cast cuts the
        // cents, so 3.99 gives 3 points.
        properties.AccumulatedAdsPurchasePoints = (int)gameProperties.AdRevenueAmount;
        SendConversionValue();
    }
}
