using System.Globalization;
using System.Text.Json;

namespace Ferrowind.Platform.App;

/// <summary>Tuning values by key. Its tasks end on the main thread.</summary>
public interface RemoteConfigSdk
{
    /// <summary>Whether a fetch is known to bring values of its own, and so is worth waiting for.</summary>
    bool HasRemoteValues { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Ends with whether fetched values were activated, and is faulted when the fetch failed.</summary>
    Task<bool> FetchAndActivateAsync();

    /// <summary>The key's remote text, else its default, else the empty text.</summary>
    string GetValue(string key);
}

/// <summary>The player's optional file laid over the defaults.</summary>
internal sealed class LocalRemoteConfig(ServiceHost host, IFileSystem files) : RemoteConfigSdk
{
    private const string FileName = "remote-config.json";

    private readonly Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _activated = [];

    public bool HasRemoteValues => files.Exists(FileName);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
            _defaults[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        return host.Answer();
    }

    public Task<bool> FetchAndActivateAsync() => host.Answer(Outages.RemoteConfig, () =>
    {
        // A number or a boolean written without quotation marks counts as its text.
        _activated = files.ReadSettings<Dictionary<string, JsonElement>>(FileName)
            .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        return true;
    });

    public string GetValue(string key) => _activated.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");
}
