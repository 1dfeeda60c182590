namespace Ferrowind.Game.Shop;

/// <summary>The widgets of one card of the garage.</summary>
public sealed class GarageItemHolder(Transform card, GarageScreenReferenceHolder screen, GarageItemData? data)
{
    /// <summary>None on the card that stands for no part.</summary>
    public GarageItemData? Data => data;

    /// <summary>The parent of the part's model.</summary>
    public Transform ItemHolder { get; } = card.RequireChild(data is null ? "ItemButton/Item" : "Item");

    public Button MainButton { get; } = card.RequireChildAndComponent<Button>("ItemButton");

    public Button SelectButton { get; } = card.RequireChildAndComponent<Button>("SelectButton");

    /// <summary>Marks the fitted card.</summary>
    public SceneObject Selected { get; } = card.RequireChild("SelectedImage").SceneObject;

    public Button BuyForGems { get; } = card.RequireChildAndComponent<Button>("BuyForDiamondsButton");

    public Text CostForGems { get; } = card.RequireChildAndComponent<Text>("BuyForDiamondsButton/PriceText");

    public Button BuyForIap { get; } = card.RequireChildAndComponent<Button>("BuyForIAPButton");

    public Text CostForIap { get; } = card.RequireChildAndComponent<Text>("BuyForIAPButton/Text");

    public Image MainImage { get; } = card.RequireChildAndComponent<Image>("ItemButton");

    public Sprite ActivateButton => screen.ActivateButtonSprite;

    public Sprite DeactivateButton => screen.DeactivateButtonSprite;
}
