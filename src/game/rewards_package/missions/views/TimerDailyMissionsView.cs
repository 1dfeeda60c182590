/*
 * Writes the time left into a text at each tick, as CustomTimeUtility words it.
 */
namespace Ferrowind.Game.RewardsPackage;

public interface TimerDailyMissionsView
{
    void OneTick(TimeSpan timeLeft);
}

public sealed class TimerDailyMissionsViewImpl(Text text) : TimerDailyMissionsView
{
    public void OneTick(TimeSpan timeLeft) => text.Value = CustomTimeUtility.ToBeautifulTimeLeft(timeLeft);
}
