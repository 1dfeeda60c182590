/*
 * Passes events and properties to the product back-end, giving it property values as typed objects
 * and event maps as they are. Readiness is read from the status object.
 */
using System.Globalization;

namespace Ferrowind.Game.Services;

public sealed class ProductAnalyticsPlugin(ProductAnalyticsSdk productAnalytics, ProductAnalyticsStatus status)
    : PackageAnalyticsPlugin
{
    public bool Initialized => status.Initialized;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) => productAnalytics.SetUserProperty(key, Typed(value));

    public void SetOnceUserProperty(string key, string value) => productAnalytics.SetOnceUserProperty(key, Typed(value));

    /// <summary>
    /// Names are compared exactly; Level Achieved is dropped here as well.
    /// </summary>
    public void LogEvent(string eventName, EventParameters parameters)
    {
        // The first launch reaches this back-end from its own start-up.
        if (eventName is not (FerrowindScreenAnalyticsImpl.LevelAchievedEvent or PackageAnalyticsImpl.FirstLaunchEvent))
            productAnalytics.LogEvent(eventName, parameters);
    }

    /// <summary>
    /// Tries a number first and a boolean second: "12" becomes 12f, "true" becomes true, and other
    /// text stays a string.
    /// </summary>
    private static object Typed(string value)
    {
        if (float.TryParse(value, CultureInfo.CurrentCulture, out var number))
            return number;

        return bool.TryParse(value, out var flag) ? flag : value;
    }
}
