/*
 * Holds the strings by which the view finds animator triggers and child objects. Each value is the
 * constant's own identifier, taken with nameof, so renaming a constant also changes the string
 * that is looked up and breaks the match with the animators and templates.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The names of the calendar's triggers and parts.</summary>
public static class DailyBonusMonthConstants
{
    public const string DailyBonusShowTrigger = nameof(DailyBonusShowTrigger);
    public const string DailyBonusHideTrigger = nameof(DailyBonusHideTrigger);
    public const string AppearanceDayTrigger = nameof(AppearanceDayTrigger);
    public const string CompletedDayTrigger = nameof(CompletedDayTrigger);
    public const string DailyRewardShowTrigger = nameof(DailyRewardShowTrigger);
    public const string DailyRewardHideTrigger = nameof(DailyRewardHideTrigger);
    /// <summary>
    /// The view model spells the four icon names and DayPrizeValueText as literals of its own, so a
    /// change has to be made in both places.
    /// </summary>
    public const string DayDiamondImage = nameof(DayDiamondImage);
    public const string DayKeyImage = nameof(DayKeyImage);
    public const string DayStarImage = nameof(DayStarImage);
    public const string DayChestImage = nameof(DayChestImage);
    public const string DayPrizeValueText = nameof(DayPrizeValueText);
    public const string CompletedDayPanel = nameof(CompletedDayPanel);
    public const string DayNumberText = nameof(DayNumberText);
    public const string DiamondsParticles = nameof(DiamondsParticles);
    public const string ShowChestObject = nameof(ShowChestObject);
    public const string CloseChestObject = nameof(CloseChestObject);
    public const string EnableClaimButtonTrigger = nameof(EnableClaimButtonTrigger);
    public const string Preset = nameof(Preset);
}
