/*
 * Hands this component to the SDK as the receiver of its callbacks and then starts the SDK. A
 * successful conversion callback runs Report as a routine, which parses the data, sets the user
 * properties and logs the conversion event. InstallReferrerSet in the game properties is what ends
 * later reports early. The other three callbacks only pass their text to the SDK's log.
 */
namespace Ferrowind.Game.Services;

/// <summary>Starts the attribution service and reports, once per installation, where the player came from.</summary>
public sealed class AttributionBehaviour : Component, ConversionDataReceiver, IAPListener
{
    private const string StatusProperty = "Attribution Status";
    private const string ConversionEvent = "Attribution Conversion";

    [Inject] private AttributionSdk Attribution { get; set; } = null!;

    [Inject] private ServiceSettings Settings { get; set; } = null!;

    [Inject] private GameProperties GameProperties { get; set; } = null!;

    [Inject] private Lazy<FerrowindAnalytics> Analytics { get; set; } = null!;

    public void OnConversionDataSuccess(string conversionData) => StartRoutine(Report(conversionData));

    public void OnConversionDataFail(string error) => Attribution.LogCallback("conversionDataError", error);

    public void OnAppOpenAttribution(string attributionData) => Attribution.LogCallback("appOpenAttribution", attributionData);

    public void OnAppOpenAttributionFailure(string error) => Attribution.LogCallback("appOpenAttributionError", error);

    protected override void OnStart()
    {
        // The receiver is registered before the start, so conversion data that arrives after it
        // has somewhere to go.
        Attribution.Initialize(Settings.AttributionDeveloperKey, Settings.StoreAppId, this);
        Attribution.Start();
        Attribution.StartAdRevenue();
    }

    private Routine Report(string conversionData)
    {
        yield return Wait.Until(() => Analytics is not null);
        // A conversion callback that comes after a completed report stops here and sends nothing.
        if (GameProperties.InstallReferrerSet)
            yield break;

        Attribution.LogCallback("conversionData", conversionData);
        // Data that can't be parsed leaves InstallReferrerSet false, so a later callback can still
        // report.
        if (Attribution.ParseConversionData(conversionData) is not { } entries)
            yield break;

        // The app analytics takes a parameter without a name for a fatal error.
        entries.Remove("");

        SetOnce(StatusProperty, entries, AttributionSdk.StatusKey);
        if (SetOnce("Media Source", entries, "media_source") is { } mediaSource)
            GameProperties.UtmAdNetwork = mediaSource;
        if (SetOnce("Campaign", entries, "campaign") is { } campaign)
            GameProperties.UtmCampaignName = campaign;

        Analytics.Value.LogEvent(ConversionEvent, entries);
        // Set last, so that a report which ended early doesn't count as done.
        GameProperties.InstallReferrerSet = true;
    }

    /// <summary>Sends the entry as the property and returns it, when it is a text that is not empty.</summary>
    private string? SetOnce(string property, EventParameters entries, string key)
    {
        // A missing key, a value that is not a string and an empty string all give null, and the
        // caller then leaves its game property as it was.
        if (!entries.TryGetValue(key, out var entry) || entry is not string { Length: > 0 } text)
            return null;

        Analytics.Value.SetOnceUserProperty(property, text);
        return text;
    }
}
