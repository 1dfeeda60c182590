using System.Globalization;

namespace Ferrowind.Game.RewardsPackage;

/// <summary>
/// Five days in a row: four of gems, then a chest. The stored day steps on once per new day found, and the screen shows
/// the reward of the day as it was stored when the screen was made.
/// </summary>
public interface DailyBonus
{
    DailyBonusView DailyBonusView { get; }

    /// <summary>Whether a new day has been found since the strip was made.</summary>
    bool IsNewDay { get; }
}

public sealed class DailyBonusImpl : DailyBonus
{
    /// <summary>The chest's day.</summary>
    public const int FinishDayNumber = 4;

    private const float HideDelay = 1f;

    private readonly DayTimer _dayTimer;
    private readonly DailyBonusProperties _properties;
    private readonly Pending _pending;
    private readonly DailyBonusRewardChanger _rewardChanger;

    public DailyBonusImpl(
        DailyBonusView view,
        DayTimer dayTimer,
        DailyBonusProperties properties,
        ProductsContainer productsContainer,
        PrizeSetter prizeSetter,
        ChestBox chestBox,
        DailyBonusPrizeSettingsProvider settings,
        Pending pending,
        ReceivedPrizeCallbacks receivedPrizeCallbacks)
    {
        (DailyBonusView, _dayTimer, _properties, _pending) = (view, dayTimer, properties, pending);

        var prizeGetter = new PrizeGetterImpl(productsContainer, settings, prizeSetter, receivedPrizeCallbacks);
        _rewardChanger = new DailyBonusRewardChangerImpl(
            view.DailyBonusRewardView, prizeGetter, settings, FinishDayNumber, chestBox, prizeSetter);

        dayTimer.NewDay += StartNewDay;
        view.ClaimButton.Clicked += Claim;

        view.ShowDayProgress(properties.DailyBonusCurrentDay);
        _rewardChanger.SetPrize(properties.DailyBonusCurrentDay);

        if (properties.DateStart.Length == 0)
            properties.DateStart = Code(Time.Now.ToBinary());
        else if (!long.TryParse(properties.DateStart, NumberStyles.Integer, CultureInfo.InvariantCulture, out var start) || dayTimer.CheckNewDay(start))
            StartNewDay();
    }

    public DailyBonusView DailyBonusView { get; }

    public bool IsNewDay { get; private set; }

    private static string Code(long dateCode) => dateCode.ToString(CultureInfo.InvariantCulture);

    private void StartNewDay()
    {
        IsNewDay = true;
        _properties.DateStart = Code(_dayTimer.GetLongStartTime());
        _properties.DailyBonusCurrentDay = _properties.DailyBonusCurrentDay < FinishDayNumber ? _properties.DailyBonusCurrentDay + 1 : 0;
    }

    // Nothing stores the claim, so the reward is given once for each showing of the strip.
    private void Claim()
    {
        DailyBonusView.ClaimButton.Clicked -= Claim;
        DailyBonusView.ClaimButton.Interactable = false;

        _rewardChanger.ApplyPrize();
        _pending.ExecuteInSeconds(HideDelay, DailyBonusView.Hide);
    }
}
