namespace Ferrowind.Game.ScreensPackage;

public interface IProductsContainer
{
    event Action<Product>? OnSetActiveProduct;
}

/// <summary>The catalogue. What is owned and what is active is kept by <see cref="ShopWrapper"/>.</summary>
public sealed class ProductsContainer : Component, IProductsContainer
{
    private const string UnknownGroup = "Unknown group";

    public event Action<Product>? OnSetActiveProduct;

    public required IReadOnlyList<Product> Products { get; init; }

    /// <summary>Unless they are given: the products' groups in order of appearance, free and untitled.</summary>
    public List<ProductGroup> Groups { get => field ??= [.. GroupsOfProducts]; init; }

    /// <summary>The ids of the products that a new installation owns. Later it only mirrors this run's changes.</summary>
    public HashSet<int> BoughtProducts { get; init; } = [];

    /// <summary>The ids of the products that are active in a new installation. Later it only mirrors this run's changes.</summary>
    public HashSet<int> ActiveProducts { get; init; } = [];

    public bool AreAllProductsAvailable { get; init; }
    public IReadOnlyList<string> GroupId => [.. Groups.Select(group => group.Id)];

    private IEnumerable<ProductGroup> GroupsOfProducts =>
        Products.Select(product => product.GroupId).Distinct().Select(id => new ProductGroup(id));

    public bool IsProductAvailable(string groupId, int id) => ShopWrapper.GetPurchaseStatus(groupId, id);

    public bool IsProductActive(string typeId, int id) => ShopWrapper.GetActiveStatus(typeId, id);

    /// <summary>Also raises the group's price by a step.</summary>
    public void SetBoughtProduct(string groupId, int id, bool value)
    {
        if (FindGroup(groupId) is null || Products.All(product => product.Id != id))
            return;

        ShopWrapper.SetGroupCostStep(groupId, ShopWrapper.GetGroupCostCurrentStep(groupId) + 1);
        StoreBought(groupId, id, value);
    }

    /// <summary>Makes the product the only active one of its type, without applying it.</summary>
    public void SetActiveProduct(string typeId, int id)
    {
        if (Products.All(product => product.TypeId != typeId))
            return;

        foreach (var product in Products)
        {
            StoreActive(typeId, product.Id, product.Id == id);
            if (product.Id == id)
                OnSetActiveProduct?.Invoke(product);
        }
    }

    /// <summary>Switches off every product but the one with that id.</summary>
    public void SetDisactiveProduct(string typeId, int id)
    {
        foreach (var product in Products.Where(product => product.Id != id))
            StoreActive(typeId, product.Id, false);
    }

    /// <summary>The price of the group's next product.</summary>
    public int GetCost(string groupId) => FindGroup(groupId) switch
    {
        null => 0,
        { CostController: { } controller } =>
            controller.RequireComponent<ICurrentProductCos>().GetCurrentCost(ShopWrapper.GetGroupCostCurrentStep(groupId)),
        var group => Math.Min(group.StartCost + group.CostStep * ShopWrapper.GetCostStep(groupId), group.MaxCost),
    };

    public string GetGroupTitle(string groupId) => FindGroup(groupId)?.Title?.Value ?? UnknownGroup;

    /// <summary>For authoring: lists the groups afresh, and leaves nothing owned or active.</summary>
    public void UpdateGroups()
    {
        ClearValues();
        Groups.AddRange(GroupsOfProducts);
        UpdateProductsValues();
    }

    public void ClearValues()
    {
        Groups.Clear();
        BoughtProducts.Clear();
        ActiveProducts.Clear();
    }

    public void UpdateProductsValues()
    {
        foreach (var product in Products.Where(product => FindGroup(product.GroupId) is not null))
        {
            StoreBought(product.GroupId, product.Id, false);
            StoreActive(product.TypeId, product.Id, false);
        }
    }

    public void SetBoughtAllProducts()
    {
        foreach (var product in Products)
            Mark(BoughtProducts, product.Id, AreAllProductsAvailable);
    }

    public bool AreProductsWithSameId() => Products.Distinct().CountBy(product => product.Id).Any(uses => uses.Value > 1);

    /// <summary>Stores the authored flags and puts every price back to its start.</summary>
    public void SetValuesFromEditor()
    {
        foreach (var product in Products)
        {
            ShopWrapper.SetPurchaseStatus(product.GroupId, product.Id, BoughtProducts.Contains(product.Id));
            if (ActiveProducts.Contains(product.Id))
                ShopWrapper.SetActiveStatus(product.TypeId, product.Id, true);
        }

        foreach (var group in Groups)
            ShopWrapper.SetGroupCostStep(group.Id, 0);
    }

    protected override void OnEnable()
    {
        if (ShopWrapper.FirstTimeShopOpened)
        {
            SetValuesFromEditor();
            ShopWrapper.SetFirstTimeShopOpened();
        }

        foreach (var product in Products.Where(product => IsProductActive(product.TypeId, product.Id)))
            product.SelectedEvent?.Invoke();
    }

    private static void Mark(HashSet<int> ids, int id, bool value)
    {
        if (value)
            ids.Add(id);
        else
            ids.Remove(id);
    }

    private ProductGroup? FindGroup(string groupId) => Groups.Find(group => group.Id == groupId);

    private void StoreBought(string groupId, int id, bool value)
    {
        ShopWrapper.SetPurchaseStatus(groupId, id, value);
        Mark(BoughtProducts, id, value);
    }

    private void StoreActive(string typeId, int id, bool value)
    {
        ShopWrapper.SetActiveStatus(typeId, id, value);
        Mark(ActiveProducts, id, value);
    }
}
