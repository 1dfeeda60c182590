/*
 * Defines the two currencies that missions pay, diamonds and coins, and the settings for the
 * default prize. Build and Settings each add a component to the canvas, and both rely on the same
 * id constants.
 */
namespace Ferrowind.Content.Screens;

/// <summary>What missions pay. The missions table names these products by id and group.</summary>
public static class PrizeCatalogue
{
    /// <summary>
    /// The ids must match those in the missions table.
    /// </summary>
    public const int DiamondsId = 1;
    public const int CoinsId = 2;

    public static Product Diamonds() => Currency(DiamondsId, PrizeGetterImpl.DiamondsGroup, "GemPack2");

    public static Product Coins() => Currency(CoinsId, CustomPrizeGetterImpl.CoinsGroup, "CoinPile");

    public static ProductsContainer Build(SceneObject canvas) => canvas.Add(new ProductsContainer { Products = [Diamonds(), Coins()] });

    public static PrizeSettingsProviderBehaviour Settings(SceneObject canvas) => canvas.Add(new PrizeSettingsProviderBehaviour
    {
        DefaultPrizeId = DiamondsId,
        RewardForDefaultPrize = 50,
        DiamondRadius = new Vector2(80f, 240f),
    });

    /// <summary>
    /// Each call makes a new product with its own picture. The label takes its name from
    /// DiamondPrizeViewCreator, so the two stay in step.
    /// </summary>
    private static Product Currency(int id, string group, string icon) => new()
    {
        Id = id,
        GroupId = group,
        TypeId = "Currency",
        Object3D = Ui.Box(group, 240f, 240f).Adopt(
            Ui.Icon(icon, 190f).At(0f, 22f),
            Ui.Label(DiamondPrizeViewCreator.RewardName, TextSize.Title).Size(250f, 90f).At(0f, -72f)),
    };
}
