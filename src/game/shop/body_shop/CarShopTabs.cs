namespace Ferrowind.Game.Shop;

/// <summary>The body shop's two lists. Each opens scrolled to the equipped body, if that is in it.</summary>
public sealed class CarShopTabs(
    CarShopReferenceHolder holder,
    CarShopBodyDatabase database,
    GameProperties properties,
    FerrowindAdsManager ads)
{
    private const float CardSpacing = 20f;

    public void OpenCommon()
    {
        Open(holder.CommonScreenObject);
        ScrollTo(holder.ScrollRect, properties.BodyIndex);
    }

    public void OpenVip()
    {
        Open(holder.VipScreenObject);

        // The VIP bodies follow all the common ones.
        ScrollTo(holder.VipScrollRect, properties.BodyIndex - holder.ScrollRect.Content.ChildCount);

        var hasCards = database.Data.CarShopBodyInfos.Exists(record => record.IsVip && (record.IsBought || !record.IsHidden));
        holder.EmptyVipCarCategoryText.SceneObject.SetActive(!hasCards);
    }

    public void Close()
    {
        holder.CommonScreenObject.SetActive(false);
        holder.VipScreenObject.SetActive(false);
    }

    private static void ScrollTo(ScrollView list, int index)
    {
        var (content, count) = (list.Content, list.Content.ChildCount);

        // A list that has never been shown has no length yet, and would spring back to its start.
        content.RequireComponent<LayoutGroup>().Arrange();
        if (index < 0 || index >= count)
            return;

        var card = content.GetChild(index).SceneObject.RectTransform;
        var (width, height) = (card.SizeDelta.X, card.SizeDelta.Y);
        var lead = Scalar.InverseLerp(-width / 2f, width / 2f, card.AnchoredPosition.Y - MathF.Abs(1.5f * height));
        var x = CardSpacing * (count - index) - (lead + index) * width + CardSpacing / 2f;
        content.AnchoredPosition = content.AnchoredPosition with { X = Math.Clamp(x, -width * count, 0f) };
    }

    private void Open(SceneObject tab)
    {
        Close();
        tab.RectTransform.AnchoredPosition = tab.RectTransform.AnchoredPosition with { Y = ads.BannerHeight };
        tab.SetActive(true);
    }
}
