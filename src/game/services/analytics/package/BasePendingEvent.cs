/*
 * Ties one event or user property to the plugin that is to receive it, so that it can be handed
 * over at once or kept for later. PackageAnalyticsImpl creates one item per plugin and calls
 * Deliver when that plugin is ready. ByEventTypeAndTimeCreated gives the order in which kept items
 * wait.
 */
namespace Ferrowind.Game.Services;

/// <summary>The values are the order in which waiting items are delivered.</summary>
public enum PendingEventType
{
    OnceUserProperty,
    UserProperty,
    Event,
}

/// <summary>An item that waits for its plugin to become ready.</summary>
public abstract record BasePendingEvent(PackageAnalyticsPlugin PackageAnalyticsPlugin, PendingEventType PendingEventType)
{
    /// <summary>
    /// Set once at creation, so the time spent waiting does not change an item's place.
    /// </summary>
    public float TimeCreated { get; } = Time.Real;

    public abstract void Deliver();
}

public sealed record PendingUserPropertyEvent(
    PackageAnalyticsPlugin PackageAnalyticsPlugin, PendingEventType PendingEventType, string Key, string Value)
    : BasePendingEvent(PackageAnalyticsPlugin, PendingEventType)
{
    public static PendingUserPropertyEvent Of(PackageAnalyticsPlugin plugin, PendingEventType type, string key, string value) =>
        new(plugin, type, key, value);

    public override void Deliver()
    {
        if (PendingEventType == PendingEventType.OnceUserProperty)
            PackageAnalyticsPlugin.SetOnceUserProperty(Key, Value);
        else
            PackageAnalyticsPlugin.SetUserProperty(Key, Value);
    }
}

public sealed record PendingEvent(
    PackageAnalyticsPlugin PackageAnalyticsPlugin, PendingEventType PendingEventType, string EventName, EventParameters Parameters)
    : BasePendingEvent(PackageAnalyticsPlugin, PendingEventType)
{
    public static PendingEvent Of(PackageAnalyticsPlugin plugin, PendingEventType type, string name, EventParameters parameters) =>
        new(plugin, type, name, parameters);

    public override void Deliver() => PackageAnalyticsPlugin.LogEvent(EventName, Parameters);
}

public sealed class ByEventTypeAndTimeCreated : Comparer<BasePendingEvent>
{
    /// <summary>
    /// Type decides first and time only breaks ties: a UserProperty created at 9 goes before an
    /// Event created at 3. Neither argument may be null.
    /// </summary>
    public override int Compare(BasePendingEvent? x, BasePendingEvent? y) =>
        (x!.PendingEventType, x.TimeCreated).CompareTo((y!.PendingEventType, y.TimeCreated));
}
