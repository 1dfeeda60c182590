/*
 * Fans events and user properties out to the plugins. Event methods end in DistributeMap, which
 * first flushes the waiting queue; properties go through DistributeProperty, which does not.
 * DeliverOrQueue then delivers an item at once or inserts it into the sorted queue, which is
 * shared state guarded by a lock. No timer drives the flush, so waiting items move when a later
 * event is sent.
 */
using static Ferrowind.Game.Services.PackageAnalyticsParameter;

namespace Ferrowind.Game.Services;

/// <summary>Hands each item to every plugin in order, and keeps it for those that are not ready yet.</summary>
public sealed class PackageAnalyticsImpl(
    IReadOnlyList<PackageAnalyticsPlugin> analyticsPlugins,
    PackageAnalyticsEventsDatabase eventsDatabase) : PackageAnalytics
{
    /// <summary>
    /// ProductAnalyticsPlugin compares event names with this constant to leave the event out.
    /// </summary>
    public const string FirstLaunchEvent = "First Launch";

    private static readonly ByEventTypeAndTimeCreated QueueOrder = new();

    /// <summary>
    /// Kept sorted by QueueOrder, with the next item to deliver at index 0; touch it only while
    /// holding _pendingLock.
    /// </summary>
    private readonly List<BasePendingEvent> _pendingEvents = [];
    private readonly IReadOnlyList<PackageAnalyticsPlugin> _analyticsPlugins = analyticsPlugins;
    private readonly PackageAnalyticsEventsDatabase _packageAnalyticsEventsDatabase = eventsDatabase;
    /// <summary>
    /// The lock can be re-entered by the thread that holds it, so a plugin that sends an event from
    /// within Deliver does not block itself.
    /// </summary>
    private readonly Lock _pendingLock = new();

    public void InterstitialAdToBeDisplayed() =>
        DistributeCounted("Inter Ad To Be Displayed", _packageAnalyticsEventsDatabase.OnInterToBeDisplayed);

    public void InterstitialAdDisplayed() => Distribute("Inter Ad Displayed");

    /// <summary>
    /// The caller's map is passed on as it is, without the replacement of empty maps that LogEvent
    /// does.
    /// </summary>
    public void InterstitialAdDisplayFailed(EventParameters parameters) => DistributeMap("Inter Ad Display Failed", parameters);

    public void RewardedAdToBeDisplayed() =>
        DistributeCounted("Rewarded Ad To Be Displayed", _packageAnalyticsEventsDatabase.OnRewardedToBeDisplayed);

    public void RewardedAdDisplayed() => Distribute("Rewarded Ad Displayed");

    public void RewardedAdDisplayFailed(EventParameters parameters) => DistributeMap("Rewarded Ad Display Failed", parameters);

    public void LevelStarted(int level) => Distribute("Level Started", Of("level", level));

    public void FirstLaunch() => Distribute(FirstLaunchEvent);

    public void RateUsShown(int level, int score) => Distribute("RateUs Shown", Of("level", level), Of("score", score));

    public void GetMoreCrystalsClicked() => Distribute("Get More Crystals Clicked");

    public void MoreCrystalsReceived(int amount) => Distribute("More Crystals Received", Of("amount", amount));

    public void GetMoreKeysClicked() => Distribute("Get More Keys Clicked");

    public void SingleRewardedChestClicked() => Distribute("Single Rewarded Chest Clicked");

    public void GetMoreKeysReceived() => Distribute("Get More Keys Received");

    public void DailyMissionsClaimClicked(string mission) => Distribute("Daily Missions Claim Clicked", Of("mission", mission));

    public void DailyMissionsSkipClicked(string mission) => Distribute("Daily Missions Skip Clicked", Of("mission", mission));

    public void SetUserProperty(string key, string value) => DistributeProperty(PendingEventType.UserProperty, key, value);

    public void SetOnceUserProperty(string key, string value) => DistributeProperty(PendingEventType.OnceUserProperty, key, value);

    // An empty map is replaced too, so that no plugin shares the caller's map when there is nothing in it.
    public void LogEvent(string eventName, EventParameters? parameters = null) =>
        DistributeMap(eventName, parameters is { Count: > 0 } ? parameters : []);

    private void DistributeMap(string eventName, EventParameters parameters)
    {
        // Runs before the new event is handed out, so that waiting items whose turn has come reach
        // their plugin first.
        CheckPendingEvents();

        // The same map goes into each plugin's item and may stay queued, so the caller must leave
        // it unchanged after the call.
        foreach (var plugin in _analyticsPlugins)
            DeliverOrQueue(PendingEvent.Of(plugin, PendingEventType.Event, eventName, parameters));
    }

    private void Distribute(string eventName, params ReadOnlySpan<PackageAnalyticsParameter> parameters) =>
        DistributeMap(eventName, ToMap(parameters));

    /// <summary>
    /// countOneMore must raise the stored count and return the new value; it runs once per call.
    /// </summary>
    private void DistributeCounted(string eventName, Func<int> countOneMore)
    {
        Distribute(eventName);

        var count = countOneMore();
        // The first interstitial gives the plain event plus "Inter Ad To Be Displayed 1"; the
        // sixth gives only the plain one, the tenth adds "Inter Ad To Be Displayed 10", and counts
        // above 30 add nothing. The count is kept in preferences, so it is not reset for each new
        // instance.
        if (count is (>= 1 and <= 5) or 10 or 15 or 20 or 25 or 30)
            Distribute($"{eventName} {count}");
    }

    /// <summary>
    /// Sorting puts a queued property ahead of waiting events, but it stays in the queue until an
    /// event is sent.
    /// </summary>
    private void DistributeProperty(PendingEventType type, string key, string value)
    {
        foreach (var plugin in _analyticsPlugins)
            DeliverOrQueue(PendingUserPropertyEvent.Of(plugin, type, key, value));
    }

    /// <summary>
    /// With a UserProperty and an Event waiting, a new UserProperty finds its last equal at index 0
    /// and goes in at 1. When nothing sorts at or before the item, the search gives -1 and the item
    /// goes in at 0.
    /// </summary>
    private void DeliverOrQueue(BasePendingEvent item)
    {
        if (item.PackageAnalyticsPlugin.Initialized)
        {
            item.Deliver();
            return;
        }

        // Behind its equals, so that items of one frame keep the order in which they were sent.
        lock (_pendingLock)
            _pendingEvents.Insert(_pendingEvents.FindLastIndex(waiting => QueueOrder.Compare(waiting, item) <= 0) + 1, item);
    }

    // Bounded by what waited at the start, so that an item queued by a plugin while it is being delivered to waits for
    // the next distribution.
    private void CheckPendingEvents()
    {
        lock (_pendingLock)
        {
            for (var waiting = _pendingEvents.Count; waiting > 0; waiting--)
            {
                // Looks only at the head: if its plugin is not ready, the pass ends and the items
                // behind it wait as well.
                if (_pendingEvents is not [{ PackageAnalyticsPlugin.Initialized: true } first, ..])
                    return;

                // Removed before delivery, so that a nested pass started by the plugin cannot
                // deliver the same item again.
                _pendingEvents.RemoveAt(0);
                first.Deliver();
            }
        }
    }
}
