using System.Globalization;

namespace Ferrowind.Game.Shop;

/// <summary>One card of the garage: a part's, or the one that stands for no part and is always owned.</summary>
public interface GarageItemController
{
    GarageItemData? Data { get; }

    Button MainButton { get; }

    Button SelectButton { get; }

    Button BuyForGems { get; }

    Button BuyForIap { get; }

    /// <summary>Offers to fit the part if it is owned, else to buy it.</summary>
    void ShowButtons();

    void Show3DItem();

    void Hide3DItem();

    /// <summary>Marks the card as fitted.</summary>
    void SelectItem();

    void UnselectItem();

    /// <summary>Marks the card as the one on the podium.</summary>
    void ShowItem();

    void HideItem();

    void SetCostInGems(int cost);

    void SetCostIap(string text);
}

public sealed class GarageItemControllerImpl(GarageItemHolder holder, SceneObject? model) : GarageItemController
{
    public GarageItemData? Data => holder.Data;

    public Button MainButton => holder.MainButton;

    public Button SelectButton => holder.SelectButton;

    public Button BuyForGems => holder.BuyForGems;

    public Button BuyForIap => holder.BuyForIap;

    public void ShowButtons()
    {
        var isOwned = Data?.IsAvailable ?? true;
        SelectButton.SceneObject.SetActive(isOwned);
        BuyForGems.SceneObject.SetActive(!isOwned);
        BuyForIap.SceneObject.SetActive(!isOwned);
    }

    public void Show3DItem() => model?.SetActive(true);

    public void Hide3DItem() => model?.SetActive(false);

    public void SelectItem() => MarkFitted(true);

    public void UnselectItem() => MarkFitted(false);

    public void ShowItem() => Highlight(true);

    public void HideItem() => Highlight(false);

    public void SetCostInGems(int cost) => holder.CostForGems.Value = cost.ToString(CultureInfo.InvariantCulture);

    public void SetCostIap(string text) => holder.CostForIap.Value = text;

    private void MarkFitted(bool isFitted)
    {
        SelectButton.SceneObject.SetActive(!isFitted);
        holder.Selected.SetActive(isFitted);
        Highlight(isFitted);
    }

    private void Highlight(bool isHighlighted)
    {
        MainButton.Interactable = !isHighlighted;
        holder.MainImage.Sprite = isHighlighted ? holder.ActivateButton : holder.DeactivateButton;
    }
}
