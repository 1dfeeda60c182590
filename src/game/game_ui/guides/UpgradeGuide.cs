namespace Ferrowind.Game.GameUi;

/// <summary>The coin price of a line's next level, and the button that buys it.</summary>
public sealed record UpgradeCost(int Cost, RectTransform RectTransform);

/// <summary>The cursor that points at a coin button of the upgrade popup.</summary>
public interface UpgradeGuide
{
    /// <summary>Of the blade lines that are not finished; the uppermost on a tie.</summary>
    UpgradeCost? GetCheapestUpgrade();

    void ShowCursor(RectTransform parent);

    void HideCursor();

    void CreateCursor();
}

public sealed class UpgradeGuideImpl(StartGuideReferenceHolder holder, UpgradeScreenReferenceHolder popup, EconomyCalculator economy)
    : UpgradeGuide
{
    private SceneObject _cursor = null!;

    public UpgradeCost? GetCheapestUpgrade()
    {
        UpgradeCost?[] costs =
        [
            CostOf(Item.BladeWidth, popup.Blade.Width),
            CostOf(Item.BladeSteel, popup.Blade.Steel),
            CostOf(Item.BladeForm, popup.Blade.Form),
        ];
        return costs.OfType<UpgradeCost>().MinBy(upgrade => upgrade.Cost);
    }

    public void ShowCursor(RectTransform parent)
    {
        _cursor.Transform.SetParent(parent, keepWorldPose: false);
        _cursor.RectTransform.AnchoredPosition = Vector2.Zero;
        _cursor.SetActive(true);
    }

    public void HideCursor() => _cursor.SetActive(false);

    public void CreateCursor()
    {
        _cursor = holder.UpgradeGuideTemplate.Instantiate(popup.Blade.Width.BuyForMoney.Transform);
        HideCursor();
    }

    private UpgradeCost? CostOf(Item item, UpgradeHolder line) =>
        economy.CalculateNextPriceAt(item, Currency.Coins, out var price) ? new UpgradeCost(price, line.BuyForMoney.RectTransform) : null;
}
