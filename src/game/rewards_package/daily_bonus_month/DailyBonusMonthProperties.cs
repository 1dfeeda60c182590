namespace Ferrowind.Game.RewardsPackage;

/// <summary>The calendar's stored state. Writes are not flushed.</summary>
public interface DailyBonusMonthProperties
{
    /// <summary>The day of the year on which the day gate first ran, or -1.</summary>
    int FirstLaunchDay { get; set; }

    /// <summary>The claimed cells of this round, which is also the index of the current cell.</summary>
    int CompletedDaysCount { get; set; }

    /// <summary>The day of the year on which the calendar was last due.</summary>
    int LastDayOfYear { get; set; }
}

public sealed class DailyBonusMonthPropertiesImpl : DailyBonusMonthProperties
{
    public int FirstLaunchDay
    {
        get => Application.Preferences.GetInt("DailyBonusMonthFirstLaunchDay", -1);
        set => Application.Preferences.SetInt("DailyBonusMonthFirstLaunchDay", value);
    }

    public int CompletedDaysCount
    {
        get => Application.Preferences.GetInt("DailyBonusMonthCompletedDaysCount");
        set => Application.Preferences.SetInt("DailyBonusMonthCompletedDaysCount", value);
    }

    public int LastDayOfYear
    {
        get => Application.Preferences.GetInt("DailyBonusMonthLastDayOfYear");
        set => Application.Preferences.SetInt("DailyBonusMonthLastDayOfYear", value);
    }
}
