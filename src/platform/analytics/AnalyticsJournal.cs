using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ferrowind.Platform.Analytics;

/// <summary>One line of JSON for everything that an analytics back-end is sent.</summary>
public sealed class AnalyticsJournal(IFileSystem files, long maxBytes = 1 << 20)
{
    public const string FileName = "analytics.jsonl";

    /// <summary>When the journal is full it takes this name, in place of the one before it, and a new one begins.</summary>
    public const string PreviousFileName = "analytics.previous.jsonl";

    private static readonly JsonSerializerOptions LineOptions = new(Json.Options)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public void Event(string backEnd, string name, EventParameters? parameters) =>
        Write(backEnd, "event", name, parameters ?? [], null);

    public void Property(string backEnd, string name, object value, bool once = false) =>
        Write(backEnd, once ? "onceProperty" : "property", name, null, value);

    public void Setting(string backEnd, string name, bool value) => Write(backEnd, "setting", name, null, value);

    private void Write(string backEnd, string kind, string name, EventParameters? parameters, object? value)
    {
        var time = Time.UtcNow;
        var line = JsonSerializer.SerializeToUtf8Bytes(new { time, backEnd, kind, name, parameters, value }, LineOptions);

        ServiceFiles.Attempt(FileName, () =>
        {
            if (files.Exists(FileName) && files.SizeOf(FileName) + line.Length >= maxBytes)
                files.Move(FileName, PreviousFileName);

            files.Append(FileName, [.. line, (byte)'\n']);
        });
    }
}
