using System.Text.Json.Nodes;

namespace Ferrowind.Platform.Cloud;

/// <summary>A tree of values, addressed by paths such as "users/temp/app_version".</summary>
public interface CloudDatabase
{
    /// <summary>Whether the tree is kept on the device between launches.</summary>
    bool PersistenceEnabled { get; set; }

    /// <summary>While offline, writes wait in the cache on the device.</summary>
    bool Online { get; set; }

    /// <summary>Replaces whatever the path holds. Null deletes it.</summary>
    void Set(string path, JsonNode? value);

    /// <summary>Hands over a copy of what the path holds and stores what comes back, with no other write in between.</summary>
    void RunTransaction(string path, Func<JsonNode?, JsonNode?> change);
}

internal sealed class LocalCloudDatabase : CloudDatabase
{
    private const string FileName = "cloud.json";

    private readonly ServiceHost _host;
    private readonly IFileSystem _files;
    private bool _unsaved;

    public LocalCloudDatabase(ServiceHost host, IFileSystem files)
    {
        (_host, _files) = (host, files);
        host.OnQuit += Save;
    }

    public bool PersistenceEnabled { get; set; }

    public bool Online { get; set; }

    private JsonObject Root => field ??= _files.ReadState(FileName, () => new JsonObject());

    public void Set(string path, JsonNode? value) => RunTransaction(path, _ => value);

    public void RunTransaction(string path, Func<JsonNode?, JsonNode?> change)
    {
        var keys = path.Split('/');
        var parent = keys[..^1].Aggregate(Root, BranchOf);

        if (change(parent[keys[^1]]?.DeepClone()) is { } value)
            parent[keys[^1]] = value.DeepClone();
        else
            parent.Remove(keys[^1]);

        // The writes of one frame share a save.
        _unsaved = true;
        _host.Later(Save);
    }

    private static JsonObject BranchOf(JsonObject parent, string key) =>
        parent[key] as JsonObject ?? (JsonObject)(parent[key] = new JsonObject());

    private void Save()
    {
        if (_unsaved && PersistenceEnabled)
            _unsaved = !_files.TryWriteState(FileName, Root);
    }
}
