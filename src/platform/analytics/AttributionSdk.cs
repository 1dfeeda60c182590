/*
 * Answers as an attribution service would, without asking one. Initialize stores the receiver, and
 * Start queues a reply to it with either conversion data or a failure. The receiver can pass that
 * data to ParseConversionData to get a map. Ad revenue goes to the analytics journal, and
 * callbacks only to the debug log.
 */
using System.Text.Json;

namespace Ferrowind.Platform.Analytics;

/// <summary>Hears where the installation, or this opening of the app, came from.</summary>
public interface ConversionDataReceiver
{
    void OnConversionDataSuccess(string conversionData);
    void OnConversionDataFail(string error);
    void OnAppOpenAttribution(string attributionData);
    void OnAppOpenAttributionFailure(string error);
}

public interface AttributionSdk
{
    /// <summary>The entry of the conversion data that tells an organic installation from a paid one.</summary>
    const string StatusKey = "status";

    void Initialize(string developerKey, string appId, ConversionDataReceiver receiver);
    void Start();
    void StartAdRevenue();
    void LogCallback(string name, string text);

    /// <summary>The conversion data as a map, or null when it is none.</summary>
    EventParameters? ParseConversionData(string conversionData);

    void LogAdRevenue(string platformName, string mediationKind, double revenue, string currency, EventParameters details);
}

/// <summary>Reports one organic installation.</summary>
internal sealed class LocalAttribution(ServiceHost host, AnalyticsJournal journal) : AttributionSdk
{
    private const string BackEnd = "attribution";

    private ConversionDataReceiver? _receiver;

    /// <summary>
    /// A later call replaces the receiver, and a reply already queued goes to the new one.
    /// </summary>
    public void Initialize(string developerKey, string appId, ConversionDataReceiver receiver) => _receiver = receiver;

    public void Start() => host.Later(() =>
    {
        // Both the outage and the receiver are looked up when the reply runs; without a receiver
        // the reply is dropped.
        if (host.IsDown(Outages.Attribution))
            _receiver?.OnConversionDataFail("The attribution service is unavailable.");
        else
            _receiver?.OnConversionDataSuccess(Json.Write(new EventParameters { [AttributionSdk.StatusKey] = "Organic" }));
    });

    public void StartAdRevenue() => journal.Setting(BackEnd, "adRevenue", true);

    public void LogCallback(string name, string text) => Log.Debug($"Attribution {name}: {text}");

    /// <summary>
    /// Values are read as raw JSON elements first, because their types are not known beforehand,
    /// and ToValue then unwraps each one. The entries keep their order.
    /// </summary>
    public EventParameters? ParseConversionData(string conversionData) =>
        Json.TryRead<OrderedDictionary<string, JsonElement>>(conversionData, out var entries)
            ? new(entries.Select(entry => KeyValuePair.Create(entry.Key, ToValue(entry.Value))))
            : null;

    /// <summary>
    /// The details are copied, so the caller's map stays as it was. The four entries set here win
    /// over the same keys in the details: a "revenue" given there is replaced by the argument.
    /// </summary>
    public void LogAdRevenue(string platformName, string mediationKind, double revenue, string currency, EventParameters details) =>
        journal.Event(BackEnd, "ad_revenue", new(details)
        {
            ["platform"] = platformName,
            ["mediation"] = mediationKind,
            ["revenue"] = revenue,
            ["currency"] = currency,
        });

    /// <summary>
    /// A number such as 3 becomes the double 3.0, and text becomes a plain string. A nested object
    /// or array is kept as its JSON text, so the map stays flat.
    /// </summary>
    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number => element.GetDouble(),
        _ => element.ToString(),
    };
}
