/*
 * Loads and saves the preference values as one sorted JSON object. Load tries the main file, then
 * the spare, and rewrites a damaged main file from what it recovered, which may be nothing. Save
 * replaces the main file before the spare, so an interruption leaves at least one of them whole.
 * PreferenceStore loads once in its constructor and runs its saves in the background, one at a
 * time.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Ferrowind.Engine.Storage;

/// <summary>The preferences on disk: one flat JSON object, and a spare copy of it for the day the first is damaged.</summary>
internal sealed class PreferenceFile(IFileSystem files, ILogger logger, TimeProvider clock)
{
    private const string MainPath = "preferences.json";
    private const string SparePath = "preferences.spare.json";

    /// <summary>The stored values. A missing main file means a new player, so deleting it is enough to start over.</summary>
    public Dictionary<string, PreferenceValue> Load()
    {
        if (!files.Exists(MainPath))
            return [];

        // Null means malformed JSON only. A failed read throws out of Load instead, so a file that
        // is merely inaccessible is not replaced.
        if (TryRead(MainPath) is { } values)
            return values;

        var recovered = files.Exists(SparePath) ? TryRead(SparePath) : null;
        if (recovered is null && files.Exists(SparePath))
            SetAside(SparePath);

        // The damaged file keeps its name until the good one takes it over: at no moment does this look like a new player.
        SetAside(MainPath);
        recovered ??= [];
        files.Replace(MainPath, Serialize([.. recovered]));
        return recovered;
    }

    public void Save(KeyValuePair<string, PreferenceValue>[] values)
    {
        var contents = Serialize(values);
        files.Replace(MainPath, contents);
        files.Replace(SparePath, contents);
    }

    private Dictionary<string, PreferenceValue>? TryRead(string path)
    {
        // Text that is not a JSON object fails as a whole, whereas an unsuitable value inside a
        // sound object costs only its own entry.
        if (!Json.TryRead<Dictionary<string, JsonElement>>(files.ReadText(path), out var stored))
            return null;

        Dictionary<string, PreferenceValue> values = [];
        foreach (var (key, element) in stored)
        {
            if (element.ValueKind == JsonValueKind.String)
                values[key] = new(element.GetString());
            else if (element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out var number) && double.IsFinite(number))
                values[key] = new(null, number);
            else
                logger.LogWarning("The preference '{Key}' is neither a number nor a text and is dropped: {Text}", key, element);
        }

        return values;
    }

    private void SetAside(string path)
    {
        var stamp = clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var asidePath = $"{path}.damaged-{stamp}";
        // Two copies within the same second would share a name, and Write overwrites, so the later
        // one gets a "+".
        while (files.Exists(asidePath))
            asidePath += "+";

        files.Write(asidePath, files.Read(path));
        logger.LogWarning("{Path} is unreadable and was set aside as {AsidePath}.", path, asidePath);
    }

    private static ReadOnlySpan<byte> Serialize(KeyValuePair<string, PreferenceValue>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = Json.Options.Encoder });

        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            // A float is held widened, 0.1f as 0.10000000149011612. If narrowing loses nothing it
            // is written as a float, giving the short 0.1, which GetFloat narrows to the same
            // value again. Whole numbers in the int range skip that branch.
            if (value.Text is not null)
                writer.WriteString(key, value.Text);
            else if (!value.IsInt && (float)value.Number == value.Number)
                writer.WriteNumber(key, (float)value.Number);
            else
                writer.WriteNumber(key, value.Number);
        }

        writer.WriteEndObject();
        // The writer holds back output until flushed, and WrittenSpan would lack it.
        writer.Flush();
        return buffer.WrittenSpan;
    }
}
