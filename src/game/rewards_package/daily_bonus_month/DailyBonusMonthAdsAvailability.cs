/*
 * Reports once a second, while the calendar is open, whether the network is reachable and a
 * rewarded ad is ready, repeating the answer even when it has not changed. Opening starts the
 * polling routine and closing stops it.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>Asks every second, while the calendar is open, whether a rewarded ad can be had.</summary>
public interface DailyBonusMonthAdsAvailability
{
    Action<bool>? OnAvailabilityChanged { get; set; }

    void OnDailyBonusOpened();

    void OnDailyBonusClosed();
}

public sealed class DailyBonusMonthAdsAvailabilityImpl(DailyBonusMonthRoutine routine, DailyBonusMonthAds ads, Reachability reachability)
    : DailyBonusMonthAdsAvailability
{
    private const float PollSeconds = 1f;

    private Routine? _poll;

    public Action<bool>? OnAvailabilityChanged { get; set; }

    public void OnDailyBonusOpened()
    {
        // Ends a poll that is still running, so a second opening without a closing does not leave
        // two.
        OnDailyBonusClosed();
        routine.SendRoutine(_poll = Poll());
    }

    public void OnDailyBonusClosed()
    {
        if (_poll is not null)
            routine.StopRoutine(_poll);
        _poll = null;
    }

    private Routine Poll()
    {
        while (true)
        {
            OnAvailabilityChanged?.Invoke(reachability.Current != NetworkReachability.NotReachable && ads.IsRewardedReady());
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
