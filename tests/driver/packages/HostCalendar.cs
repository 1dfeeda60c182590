namespace Ferrowind.Driver;

/// <summary>What the month calendar asks of a game, done as a game would: gems and products are granted, keys and stars counted.</summary>
public sealed class HostCalendar(PackageHost host) : DailyBonusMonthEvents, DailyBonusMonthAds, DailyBonusMonthLocalization
{
    public const string Placement = DailyBonusMonthViewImpl.AdRewardedGetNextDayBonus;

    public int Keys { get; private set; }

    public int Stars { get; private set; }

    /// <summary>The claims as "day type product value", product 0 for none.</summary>
    public List<string> Claims { get; } = [];

    public string Day => PackageUi.Texts.DayAsterisk;

    public void NewItemApplied(int dayNumber, DailyBonusType dailyBonusType, Product? product, int value)
    {
        Claims.Add($"{dayNumber} {dailyBonusType} {product?.Id ?? 0} {value}");
        switch (dailyBonusType)
        {
            case DailyBonusType.Diamonds:
                host.Properties.Amount += value;
                break;
            case DailyBonusType.Key:
                Keys += value;
                break;
            case DailyBonusType.Stars:
                Stars += value;
                break;
            case DailyBonusType.Product when product is not null:
                host.Catalogue.SetBoughtProduct(product.GroupId, product.Id, true);
                break;
        }
    }

    public void UpdateDynamicChangeableNumber(int value) => host.Counter.SetDeltaNumber(0f, 0.5f, value);

    public void OnRewardedClicked(Action action) => host.Ads.ActionAfterReward(Placement, action);

    public bool IsRewardedReady() => host.Ads.IsLoaded;
}
