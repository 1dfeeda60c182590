/*
 * Hands a product over through the catalogue and reports it to analytics. The purchase is recorded
 * first, then the product is made the active one of its type, and last the report goes out with
 * the number owned in its group.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>Grants a product by making it owned and active.</summary>
public sealed class ReceivingPrizeDefault(ProductsContainer catalogue, ScreenAnalytics analytics, Product prize) : ReceivingPrize
{
    public void ReceivingPrize(ReceivedPrizeSource receivedPrizeSource)
    {
        catalogue.SetBoughtProduct(prize.GroupId, prize.Id, true);
        catalogue.SetActiveProduct(prize.TypeId, prize.Id);

        // Counted after the purchase, so that the figure takes in the product just granted.
        var owned = catalogue.Products.Count(
            product => product.GroupId == prize.GroupId && catalogue.IsProductAvailable(product.GroupId, product.Id));
        analytics.NewItemApplied(NameOf(receivedPrizeSource), prize.GroupId, prize.Object3D.Name, owned);
    }

    public void SetNewSpawnPrizePoint(Transform spawnPoint)
    {
        // No icons fly for a product.
    }

    /// <summary>
    /// A new source needs a name here, or the grant throws when it comes to the report.
    /// </summary>
    private static string NameOf(ReceivedPrizeSource receivedPrizeSource) => receivedPrizeSource switch
    {
        ReceivedPrizeSource.DailyMission => "screen_mission",
        ReceivedPrizeSource.ChestBox => "chest_box",
        ReceivedPrizeSource.ChestRoom => "chest_room",
        ReceivedPrizeSource.DailyBonus => "daily_mission",
        _ => throw new ArgumentOutOfRangeException(nameof(receivedPrizeSource), receivedPrizeSource, null),
    };
}
