/*
 * Adapts events and properties to the app back-end, which receives normalised names and text
 * values. LogEvent leaves the shared map alone and fills a new one, with keys from ParameterKey
 * and values from ToText. Readiness comes from the platform status that is passed in, so
 * Initialize has nothing to do.
 */
using System.Globalization;

namespace Ferrowind.Game.Services;

public sealed class AppAnalyticsPlugin(AppAnalyticsSdk appAnalytics, AppPlatformStatus appPlatformStatus) : PackageAnalyticsPlugin
{
    /// <summary>
    /// Bounds parameter keys too, as ParameterKey goes through EventKey; a 41-character name loses
    /// its last character and logs a warning.
    /// </summary>
    private const int MaxEventKeyLength = 40;
    private const int MaxUserPropertyKeyLength = 24;

    public bool Initialized => appPlatformStatus.Initialized;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) =>
        appAnalytics.SetUserProperty(AppPlatformExtensions.NormalizeKeyName(key, "user property", MaxUserPropertyKeyLength), value);

    public void SetOnceUserProperty(string key, string value) => SetUserProperty(key, value);

    public void LogEvent(string eventName, EventParameters parameters)
    {
        var texts = new EventParameters();
        // Keys that normalise to the same text collapse into one, and the later value wins.
        foreach (var (key, value) in parameters)
            texts[ParameterKey(key)] = ToText(value);

        // Impressions reach this back-end from their own sender, with typed parameters.
        var name = EventKey(eventName);
        if (name != AdNetworkImpressionSenderImpl.EventName)
            appAnalytics.LogEvent(name, texts);
    }

    private static string EventKey(string name) => AppPlatformExtensions.NormalizeKeyName(name, "event", MaxEventKeyLength);

    /// <summary>
    /// "Value" is first normalised to "value" and then sent as "param_value".
    /// </summary>
    private static string ParameterKey(string key) => EventKey(key) switch
    {
        "value" => "param_value",
        var normalized => normalized,
    };

    /// <summary>
    /// Decimals go through double, which drops trailing zeros: 1.50m becomes "1.5".
    /// </summary>
    private static string? ToText(object? value) => value switch
    {
        null => "no-value",
        bool flag => flag ? "true" : "false",
        decimal number => ToText((double)number),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
