/*
 * Finds the widgets of one card by their child names, once, when the view is constructed. The
 * card's controller then works with these properties and doesn't search the hierarchy itself.
 */
namespace Ferrowind.Game.Shop;

/// <summary>The widgets of one body's card.</summary>
public interface CarShopProductView
{
    SceneObject BackgroundSelect { get; }

    Button BackgroundUnSelect { get; }

    RectTransform ProductPlace { get; }

    Button SelectButton { get; }

    Button BuyButton { get; }

    RectTransform SelectedPanel { get; }

    Text PriceText { get; }

    Image RawImage { get; }

    SceneObject PanelObject { get; }
}

/// <summary>
/// The names below must match the children of both the common and the VIP template, since the
/// factory wraps copies of either in this class. Renaming a child means changing its name here too.
/// </summary>
public sealed class CarShopProductViewImpl(Transform card) : CarShopProductView
{
    public SceneObject BackgroundSelect { get; } = card.RequireChild("BackgroundSelect").SceneObject;

    public Button BackgroundUnSelect { get; } = card.RequireChildAndComponent<Button>("BackgroundUnSelect");

    public RectTransform ProductPlace { get; } = card.RequireChild("ProductPlace").SceneObject.RectTransform;

    public Button SelectButton { get; } = card.RequireChildAndComponent<Button>("SelectButton");

    public Button BuyButton { get; } = card.RequireChildAndComponent<Button>("BuyButton");

    public RectTransform SelectedPanel { get; } = card.RequireChild("SelectedPanel").SceneObject.RectTransform;

    /// <summary>
    /// Lies inside the buy button, so it disappears with it when the body is not for sale.
    /// </summary>
    public Text PriceText { get; } = card.RequireChildAndComponent<Text>("BuyButton/PriceText");

    public Image RawImage { get; } = card.RequireChildAndComponent<Image>("ProductImage");

    /// <summary>
    /// The card's root, so switching it off hides all the other widgets.
    /// </summary>
    public SceneObject PanelObject { get; } = card.SceneObject;
}
