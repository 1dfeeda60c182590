/*
 * Shows one shop item as locked or owned and handles its clicks. OnStart finds the parent's
 * ShelfClass, the catalogue and two named children, so Product must be assigned before it runs.
 * Buy records the purchase, swaps the lock for the model and asks the shelf to select the item.
 * The shelf then calls SelectProduct here and DeselectProduct on the other items of the same type.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>A product on a shelf: a lock until it is owned, then its model, outlined while it is the active one.</summary>
public sealed class ProductInit : Component
{
    public const string ProductObjectName = "3dObject";
    public const string LockedImageName = "LockedSprite";
    public const string SelectTrigger = "Select";
    public const string HighlightTrigger = "Highlight";

    private ShelfClass _shelf = null!;
    private ProductsContainer _catalogue = null!;
    private SceneObject _lock = null!;
    private SceneObject _model = null!;

    public Product Product { get; set; } = null!;

    public bool IsOwned => ShopWrapper.GetPurchaseStatus(Product.GroupId, Product.Id);

    private Button Button => SceneObject.RequireComponent<Button>();

    private Outline Outline => SceneObject.RequireComponent<Outline>();

    public void SelectProduct()
    {
        Outline.Enabled = true;
        _catalogue.SetActiveProduct(Product.TypeId, Product.Id);
        _model.RequireComponent<Animator>().SetTrigger(SelectTrigger);
        Product.SelectedEvent?.Invoke();
    }

    public void DeselectProduct() => Outline.Enabled = false;

    public void HighlightOn() => SceneObject.RequireComponent<Animator>().SetTrigger(HighlightTrigger);

    public void Buy()
    {
        // Recorded before DetermineStatus, which reads IsOwned to choose between lock and model.
        _catalogue.SetBoughtProduct(Product.GroupId, Product.Id, true);
        DetermineStatus();
        _shelf.SelectProduct(Product.TypeId, Product.Id);
    }

    protected override void OnEnable() => Button.Clicked += OnClick;

    protected override void OnStart()
    {
        if (Product is null)
            throw ShelfShopScene.Missing("Product not found");

        _shelf = Transform.Parent?.SceneObject.GetComponent<ShelfClass>()
            ?? throw ShelfShopScene.Missing("Can't find ShelfClass in parent object");
        _catalogue = ShelfShopScene.Find<ProductsContainer>() ?? throw ShelfShopScene.Missing("Can't find ProductsСontainer");
        _lock = Transform.Find(LockedImageName)?.SceneObject ?? throw ShelfShopScene.Missing("Can't find locked sprite");
        _model = Transform.Find(ProductObjectName)?.SceneObject ?? throw ShelfShopScene.Missing("Can't find product 3D object");

        DetermineStatus();
    }

    /// <summary>
    /// Drops every click handler on the button, so the one that OnEnable adds is not doubled when
    /// the item is enabled again.
    /// </summary>
    protected override void OnDisable() => Button.RemoveAllListeners();

    private void DetermineStatus()
    {
        _model.SetActive(IsOwned);
        _lock.SetActive(!IsOwned);

        // An item already stored as active goes through the full selection, so its SelectedEvent
        // is raised on start too.
        if (ShopWrapper.GetActiveStatus(Product.TypeId, Product.Id))
            SelectProduct();
    }

    private void OnClick()
    {
        // A click on a locked item does nothing: it is the shelf's roulette that calls Buy.
        if (IsOwned)
            _shelf.SelectProduct(Product.TypeId, Product.Id);
    }
}
