namespace Ferrowind.Game.RewardsPackage;

/// <summary>What a host does with the calendar's claims. The calendar grants nothing itself.</summary>
public interface DailyBonusMonthEvents
{
    /// <summary>
    /// At every claim, with the product drawn for it whatever the cell's type, and once more at the popup's claim of a
    /// product cell.
    /// </summary>
    void NewItemApplied(int dayNumber, DailyBonusType dailyBonusType, Product? product, int value);

    /// <summary>Counts a gem cell's value up, once its gems have flown.</summary>
    void UpdateDynamicChangeableNumber(int value);
}

public interface DailyBonusMonthAds
{
    /// <summary>Shows a rewarded ad, and runs the action once it has been watched.</summary>
    void OnRewardedClicked(Action action);

    bool IsRewardedReady();
}

public interface DailyBonusMonthAnalytics
{
    void OnDailyBonusMonthShown(int day);
    void OnDailyBonusMonthRewardReceived(int amount, string item);
    void OnNextDayDailyMonthRewardedClicked();
    void TrackRewardedOffer(string place);
}

/// <summary>Runs the calendar's routines.</summary>
public interface DailyBonusMonthRoutine
{
    void StopRoutine(Routine routine);
    void SendRoutine(Routine routine);
}

public interface DailyBonusMonthLocalization
{
    /// <summary>A cell's label, with its number in the place of the "*".</summary>
    string Day { get; }
}
