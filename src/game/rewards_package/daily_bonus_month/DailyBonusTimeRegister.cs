namespace Ferrowind.Game.RewardsPackage;

/// <summary>Whether the calendar is due: once on each day of the year that differs from the last due one.</summary>
public interface DailyBonusTimeRegister
{
    bool RegisterNewDay();
}

public sealed class DailyBonusTimeRegisterImpl : DailyBonusTimeRegister
{
    private readonly DailyBonusMonthConfiguration _configuration;
    private readonly DailyBonusMonthProperties _properties;
    private readonly int _lastDayOfYear;
    private readonly int _currentDayOfYear;
    private readonly int _firstLaunchDay;

    public DailyBonusTimeRegisterImpl(DailyBonusMonthConfiguration configuration, DailyBonusMonthProperties properties)
    {
        (_configuration, _properties) = (configuration, properties);
        _lastDayOfYear = properties.LastDayOfYear;
        _currentDayOfYear = Time.Now.DayOfYear;
        if (properties.FirstLaunchDay == -1)
            properties.FirstLaunchDay = _currentDayOfYear;
        _firstLaunchDay = properties.FirstLaunchDay;

        RegisterNewDay();
    }

    /// <summary>The fields are read once, so a second call on the same gate answers the same.</summary>
    public bool RegisterNewDay()
    {
        if (_lastDayOfYear == _currentDayOfYear || (_configuration.SkipShowForFirstDay && _currentDayOfYear == _firstLaunchDay))
            return false;

        _properties.LastDayOfYear = _currentDayOfYear;
        return true;
    }
}
