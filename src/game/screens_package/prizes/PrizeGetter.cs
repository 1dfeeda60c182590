namespace Ferrowind.Game.ScreensPackage;

/// <summary>Picks prizes from the catalogue. The caller owns the model of each.</summary>
public interface PrizeGetter
{
    /// <summary>A product that is not owned yet, or an empty prize.</summary>
    Prize GetProduct();

    /// <summary>A product that is not owned yet or else the default one, with its model under the parent.</summary>
    Prize GetProduct(int reward, Transform parent);

    /// <summary>Diamonds that will fly from the parent. The caller places the model.</summary>
    Prize GetDiamondProduct(int reward, Transform parent);
}

public class PrizeGetterImpl(
    ProductsContainer catalogue,
    PrizeSettingsProvider settings,
    PrizeSetter prizeSetter,
    ReceivedPrizeCallbacks callbacks) : PrizeGetter
{
    public const string DiamondsGroup = "Diamonds";

    protected ReceivedPrizeCallbacks Callbacks => callbacks;

    private IEnumerable<Product> FreeProducts =>
        catalogue.Products.Where(product => !catalogue.IsProductAvailable(product.GroupId, product.Id));

    private Product DefaultProduct => catalogue.Products.FirstOrDefault(product => product.Id == settings.DefaultPrizeId)
        ?? throw RuntimeUtils.LogAndCrash($"Product with id {settings.DefaultPrizeId} does not exists");

    public Prize GetProduct() => Pick() is { } product ? ProductPrize(product) : new PrizeImpl(null, null, null);

    public Prize GetProduct(int reward, Transform parent)
    {
        var product = Pick() ?? DefaultProduct;
        var prize = CurrencyGrant(product.GroupId, reward, parent) is { } grant
            ? CurrencyPrize(product, grant, reward)
            : ProductPrize(product);

        prize.SceneObject!.Transform.SetParent(parent);
        return prize;
    }

    public Prize GetDiamondProduct(int reward, Transform parent) =>
        CurrencyPrize(DefaultProduct, CurrencyGrant(DiamondsGroup, reward, parent)!, reward);

    /// <summary>Finds only what is not owned.</summary>
    public bool TryGetProductById(out Product? product, int id) => (product = FindFree(id)) is not null;

    /// <summary>Null for a group that is no currency. Diamonds always are one.</summary>
    protected virtual ReceivingPrize? CurrencyGrant(string groupId, int reward, Transform startPoint) =>
        groupId == DiamondsGroup ? new ReceivingPrizeDiamond(prizeSetter, reward, startPoint, settings.DiamondRadius, callbacks) : null;

    private static PrizeImpl CurrencyPrize(Product product, ReceivingPrize grant, int reward)
    {
        var model = product.Object3D.Instantiate();
        DiamondPrizeViewCreator.CreateDiamondPrizeView(model, reward);
        return new PrizeImpl(model, grant, product);
    }

    private PrizeImpl ProductPrize(Product product) =>
        new(product.Object3D.Instantiate(), new ReceivingPrizeDefault(catalogue, prizeSetter.ScreenAnalytics, product), product);

    private Product? Pick() => settings.SpecifiedProductId.Select(FindFree).FirstOrDefault(product => product is not null)
        ?? FreeProducts.FirstOrDefault(product => settings.SpecifiedGroupId.Contains(product.GroupId));

    private Product? FindFree(int id) => FreeProducts.FirstOrDefault(product => product.Id == id);
}
