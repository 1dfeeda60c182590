/*
 * Builds the shelves from two templates: BuildShop cuts each group's products into chunks,
 * BuildShelf turns a chunk into a shelf, and BuildItem turns a product into an item. ShopScrolling
 * collects the active shelves in its OnStart, so they must be built by then.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>Fills the scroller's content with the catalogue's shelves, while the shop is being assembled.</summary>
public sealed class ShopFactory : Component
{
    public const int MaxItemsOnOneScreen = 9;
    public const float WidthOfOneShelf = 820f;

    private readonly List<SceneObject> _shelves = [];

    /// <summary>An inactive child of the content: its copies become its siblings.</summary>
    public required SceneObject ShelfObject { get; init; }

    public required SceneObject ProductObject { get; init; }

    public IReadOnlyList<SceneObject> Shelves => _shelves;

    public void BuildShop()
    {
        _shelves.Clear();

        var catalogue = ShelfShopScene.Require<ProductsContainer>();
        foreach (var group in catalogue.GroupId)
        {
            // Groups never share a shelf: 20 products of one group fill shelves of 9, 9 and 2.
            foreach (var products in catalogue.Products.Where(product => product.GroupId == group).Chunk(MaxItemsOnOneScreen))
                BuildShelf(products);
        }
    }

    private void BuildShelf(Product[] products)
    {
        var shelf = ShelfObject.Instantiate(ShelfObject.Transform.Parent).Adopt(products.Select(BuildItem));
        shelf.Name = $"Shelf{_shelves.Count}";
        shelf.SetActive(true);

        // Counted before this shelf is added, so the first gives 0 and the third 2 * 820 = 1640.
        RectTransform.OffsetMax = RectTransform.OffsetMax with { X = _shelves.Count * WidthOfOneShelf };
        _shelves.Add(shelf);
    }

    private SceneObject BuildItem(Product product)
    {
        var item = ProductObject.Copy();
        // Assigned before the item is activated, since ProductInit.OnStart throws without a
        // product.
        item.RequireComponent<ProductInit>().Product = product;
        item.SetActive(true);

        if (product.Object3D?.Instantiate(item.Transform.RequireChild(ProductInit.ProductObjectName)) is { } model)
        {
            model.Transform.LocalPosition = product.Object3DPosition;
            model.Transform.LocalEulerAngles = product.Object3DRotation;
            model.Transform.LocalScale = product.Object3DScale;
            model.SetLayerOfTree(Canvas.Layer);
        }

        return item;
    }
}
