/*
 * Keeps track of the current cell, applies claims and draws products, telling the view through
 * events and the host through DailyBonusMonthEvents. Show creates the cells, then marks the
 * current one and those already claimed. A press of the claim button or a watched ad leads to
 * InitialCurrentDay, which advances the stored count and passes the cell to DailyItemApplied. That
 * draws a product, reports the claim and, for a product cell, opens the popup, whose own claim
 * button reports the prize again. After the last cell the count returns to zero and a new round is
 * shown.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The calendar's rules. The view hears its events and routes the presses back.</summary>
public interface DailyBonusMonthViewModel
{
    event Action? OnHideDailyBonus;
    event Action<int, DailyBonusType>? OnCreateDay;
    event Action<int>? OnAppearanceDay;
    event Action<int>? OnSetupCompletedDay;
    event Action<int>? OnSetupCurrentDay;
    event Action<int>? OnDestroyDay;
    event Action<int>? OnShowDailyPopup;
    event Action? OnHideDailyPopup;
    /// <summary>
    /// Raised between the last OnDestroyDay of a finished round and the first OnCreateDay of the
    /// next; a listener has to let go of its old cells here.
    /// </summary>
    event Action? OnUpdatedDailyBonusScreen;
    event Action? OnClaimButtonClicked;
    event Action? OnRewardButtonClicked;
    event Action? OnNoThanksButtonClicked;
    event Action? OnClaimPopupButtonClicked;

    /// <summary>The product drawn for the latest claim, if any was left.</summary>
    Product? CurrentProductStructure { get; set; }

    void GridFilling();
    void Show();
    void GetCurrentPrizeIcon(IReadOnlyList<SceneObject> cells, int cellIndex, DailyBonusType dailyBonusType);
    void ChangeSceneObjectScale(SceneObject sceneObject, Vector3 startScale, Vector3 endScale, float seconds);
    Product? GetTargetUnAvailableProduct();
    void OnClaimButtonClickCallback();
    void OnRewardButtonClick();
    void OnNoThanksButtonClickCallback();
    void OnClaimPopupButtonCallback();
}

public sealed class DailyBonusMonthViewModelImpl(
    DailyBonusMonthConfiguration configuration,
    DailyBonusMonthProperties properties,
    DailyBonusMonthEvents events,
    DailyBonusMonthRoutine routine,
    ProductsContainer productsContainer,
    DailyBonusMonthAds ads,
    DailyBonusMonthAnalytics analytics) : DailyBonusMonthViewModel
{
    public const string PrizeValueText = "DayPrizeValueText";

    private const float DelayDaysAppearanceSpawn = 0.01f;
    /// <summary>
    /// Gems reported at the popup's claim in place of a product, when the draw found none left.
    /// </summary>
    private const int DiamondsWithoutProduct = 2000;

    /// <summary>
    /// Products of the configured groups that are not yet available to the player; _targetProducts
    /// holds those among them from the claimed cell's group. Both are rebuilt at each claim.
    /// </summary>
    private readonly List<Product> _allProducts = [];
    private readonly List<Product> _targetProducts = [];
    /// <summary>
    /// Read once at construction, while Days reads the configuration each time, so a list put in
    /// later must be just as long.
    /// </summary>
    private readonly int _daysCount = configuration.DailyBonusDayDats.Count;
    private int _appearanceDaysCount;
    private int _claimedDay;

    public event Action? OnHideDailyBonus;
    public event Action<int, DailyBonusType>? OnCreateDay;
    public event Action<int>? OnAppearanceDay;
    public event Action<int>? OnSetupCompletedDay;
    public event Action<int>? OnSetupCurrentDay;
    public event Action<int>? OnDestroyDay;
    public event Action<int>? OnShowDailyPopup;
    public event Action? OnHideDailyPopup;
    public event Action? OnUpdatedDailyBonusScreen;
    public event Action? OnClaimButtonClicked;
    public event Action? OnRewardButtonClicked;
    public event Action? OnNoThanksButtonClicked;
    public event Action? OnClaimPopupButtonClicked;

    public Product? CurrentProductStructure { get; set; }

    private IReadOnlyList<DailyBonusDayData> Days => configuration.DailyBonusDayDats;

    public void GridFilling()
    {
        // Goes up from zero without gaps, because the view appends each cell and later finds it by
        // its index.
        for (var i = 0; i < _daysCount; i++)
            OnCreateDay?.Invoke(i, Days[i].BonusType);
    }

    /// <summary>The cells are made anew at every showing, so each showing plays their appearance.</summary>
    public void Show()
    {
        _appearanceDaysCount = 0;
        GridFilling();
        routine.SendRoutine(Appearance());

        // The count doubles as an index: with 3 cells claimed, the cell at index 3 is current and
        // those at 0, 1 and 2 are marked completed.
        var completed = properties.CompletedDaysCount;
        analytics.OnDailyBonusMonthShown(completed);
        OnSetupCurrentDay?.Invoke(completed);
        for (var i = 0; i < completed; i++)
            OnSetupCompletedDay?.Invoke(i);
    }

    public void GetCurrentPrizeIcon(IReadOnlyList<SceneObject> cells, int cellIndex, DailyBonusType dailyBonusType)
    {
        // The list passed in holds the cells' faces, whose children include the icons and the
        // value text.
        var face = cells[cellIndex].Transform;
        var text = face.RequireChildAndComponent<Text>(PrizeValueText);
        var icon = dailyBonusType switch
        {
            DailyBonusType.Product => "DayChestImage",
            DailyBonusType.Diamonds => "DayDiamondImage",
            DailyBonusType.Key => "DayKeyImage",
            DailyBonusType.Stars => "DayStarImage",
            _ => throw new ArgumentOutOfRangeException(nameof(dailyBonusType), dailyBonusType, null),
        };

        // Turns one icon on and none off, so the cell template must not have another one showing.
        face.RequireChild(icon).SceneObject.SetActive(true);
        if (dailyBonusType == DailyBonusType.Product)
            text.SceneObject.SetActive(false);
        else
            text.Value = $"+{Days[cellIndex].Value}";
    }

    public void ChangeSceneObjectScale(SceneObject sceneObject, Vector3 startScale, Vector3 endScale, float seconds) =>
        routine.SendRoutine(Scale(sceneObject.Transform, startScale, endScale, seconds));

    /// <summary>
    /// Prefers the claimed cell's group, falls back to all configured groups, and gives null when
    /// nothing is left. It reads the lists as FillUnAvailableProducts last filled them, so that
    /// must run first.
    /// </summary>
    public Product? GetTargetUnAvailableProduct()
    {
        var list = _targetProducts.Count > 0 ? _targetProducts : _allProducts;
        return list.Count == 0 ? null : list[Rng.Range(0, list.Count)];
    }

    public void OnClaimButtonClickCallback()
    {
        InitialCurrentDay();
        OnClaimButtonClicked?.Invoke();
    }

    public void OnRewardButtonClick()
    {
        // Counts the press itself, whether or not the ad is then watched; the cell is claimed only
        // inside the action.
        analytics.OnNextDayDailyMonthRewardedClicked();
        ads.OnRewardedClicked(() =>
        {
            InitialCurrentDay();
            OnRewardButtonClicked?.Invoke();
        });
    }

    public void OnNoThanksButtonClickCallback()
    {
        OnHideDailyBonus?.Invoke();
        OnNoThanksButtonClicked?.Invoke();
    }

    /// <summary>Gives the cell that was claimed, which after the last cell is no longer the one before the current.</summary>
    public void OnClaimPopupButtonCallback()
    {
        if (CurrentProductStructure is { } product)
            events.NewItemApplied(_claimedDay, Days[_claimedDay].BonusType, product, Days[_claimedDay].Value);
        else
            events.NewItemApplied(_claimedDay, DailyBonusType.Diamonds, null, DiamondsWithoutProduct);

        OnHideDailyPopup?.Invoke();
        OnClaimPopupButtonClicked?.Invoke();
    }

    private static Routine Scale(Transform target, Vector3 start, Vector3 end, float seconds)
    {
        yield return Wait.Frame;
        // Each frame adds its share of the duration: over 0.5 seconds, a frame of 0.02 adds 0.04,
        // which makes about 25 steps.
        for (var t = 0f; t < 1f; t += Time.DeltaTime / seconds)
        {
            target.LocalScale = Vector3.Lerp(start, end, Scalar.Clamp01(t));
            yield return Wait.Frame;
        }
    }

    private Routine Appearance()
    {
        // Holds the first appearance back a frame, after which the cells follow one by one; 30
        // cells take at least 0.3 seconds.
        yield return Wait.Frame;
        for (var i = 0; i < _daysCount && _appearanceDaysCount < _daysCount; i++)
        {
            OnAppearanceDay?.Invoke(i);
            _appearanceDaysCount++;
            yield return Wait.Seconds(DelayDaysAppearanceSpawn);
        }
    }

    private void InitialCurrentDay()
    {
        var claimed = properties.CompletedDaysCount;
        properties.CompletedDaysCount = claimed + 1;
        OnSetupCompletedDay?.Invoke(claimed);

        // With 30 cells the last index is 29. Its claim stores 30 for a moment, which is no cell's
        // index, and the count then goes back to 0.
        if (claimed == _daysCount - 1)
        {
            DailyItemApplied(claimed);
            properties.CompletedDaysCount = 0;
            // The order matters: the old cells are destroyed, the view empties its lists, and only
            // then does Show create new ones. Otherwise new cells would be appended behind
            // destroyed ones and index 0 would hit a destroyed cell.
            for (var i = 0; i < _daysCount; i++)
                OnDestroyDay?.Invoke(i);
            OnUpdatedDailyBonusScreen?.Invoke();
            Show();
            return;
        }

        // The next cell becomes current at once, so a watched ad can claim it in the same showing.
        OnSetupCurrentDay?.Invoke(claimed + 1);
        DailyItemApplied(claimed);
    }

    private void DailyItemApplied(int day)
    {
        // Kept for the popup's claim, which comes after the stored count has moved on.
        _claimedDay = day;
        var cell = Days[day];
        FillUnAvailableProducts(cell.TargetGroupId);
        // Must be set before OnShowDailyPopup, because the popup's chest brings out whatever is
        // held here.
        CurrentProductStructure = GetTargetUnAvailableProduct();
        analytics.OnDailyBonusMonthRewardReceived(cell.Value, cell.BonusType.ToString());

        switch (cell.BonusType)
        {
            case DailyBonusType.Diamonds or DailyBonusType.Key or DailyBonusType.Stars:
                events.NewItemApplied(day, cell.BonusType, CurrentProductStructure, cell.Value);
                break;
            case DailyBonusType.Product:
                FillUnAvailableProducts(cell.TargetGroupId);
                OnShowDailyPopup?.Invoke(day);
                events.NewItemApplied(day, DailyBonusType.Product, CurrentProductStructure, cell.Value);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(day), cell.BonusType, null);
        }
    }

    /// <summary>
    /// Suppose groups A and B are configured, A1, A2 and B1 are not yet available, and the cell's
    /// group is B. All three enter _allProducts and only B1 enters _targetProducts, so B1 is drawn.
    /// Once B1 is available, the draw falls back to A1 or A2.
    /// </summary>
    private void FillUnAvailableProducts(string targetGroupId)
    {
        _allProducts.Clear();
        _targetProducts.Clear();
        foreach (var group in configuration.ProductsGroupId)
        {
            foreach (var product in productsContainer.Products)
            {
                // Leaves out what the player already has available, so a claim does not draw it
                // again.
                if (product.GroupId != group || productsContainer.IsProductAvailable(product.GroupId, product.Id))
                    continue;

                _allProducts.Add(product);
                if (group == targetGroupId)
                    _targetProducts.Add(product);
            }
        }
    }
}
