/*
 * Writes a cell's label by putting the day number it is given into the localized pattern.
 */
namespace Ferrowind.Game.RewardsPackage;

public interface DailyBonusMonthTextLocalization
{
    void LocalizationDayNumber(Text text, int dayNumber);
}

public sealed class DailyBonusMonthTextLocalizationImpl(DailyBonusMonthLocalization localization) : DailyBonusMonthTextLocalization
{
    public void LocalizationDayNumber(Text text, int dayNumber) => text.Value = localization.Day.WithNumber(dayNumber);
}
