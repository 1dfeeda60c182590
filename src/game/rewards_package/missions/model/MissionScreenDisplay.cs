namespace Ferrowind.Game.RewardsPackage;

public interface MissionScreenDisplay
{
    /// <summary>Whether the popup should open by itself: once a day, and while a prize waits.</summary>
    bool IsShowScreen();
}

public sealed class MissionScreenDisplayImpl(ScreenProperties properties, MissionsForDayContainer container, DailyMissionsSettings settings)
    : MissionScreenDisplay
{
    public bool IsShowScreen()
    {
        if (properties.Level < settings.LevelShow)
            return false;

        var day = container.CurrentMissionsForDay;
        var isFirstShow = !day.ShownToday;
        day.ShownToday = true;
        return isFirstShow || day.MissionsList.Any(mission => mission.IsClaimable);
    }
}
