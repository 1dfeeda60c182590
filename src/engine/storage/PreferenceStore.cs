using Microsoft.Extensions.Logging;

namespace Ferrowind.Engine.Storage;

/// <summary>
/// Numbers and texts by key, kept between launches. It is used from the main thread only and writes itself in the background
/// shortly after a change. A value of another type than the one asked for is logged and read as absent.
/// </summary>
public sealed class PreferenceStore
{
    private const float WriteDelay = 0.75f;

    // Not zero: a sale flushes in every frame, and those flushes should share a write.
    private const float FlushDelay = 0.1f;

    private readonly PreferenceFile _file;
    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly HashSet<string> _reportedKeys = [];
    private Task? _write;
    private float? _secondsToWrite;
    private bool _lastWriteFailed;

    /// <exception cref="IOException">The file is there but cannot be read; going on would overwrite it.</exception>
    public PreferenceStore(IFileSystem files, ILogger logger, TimeProvider clock)
    {
        Logger = logger;
        _file = new PreferenceFile(files, logger, clock);
        _values = _file.Load();
    }

    internal ILogger Logger { get; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out var value) && Expect(value.IsInt, key, "whole number") ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        _values.TryGetValue(key, out var value) && Expect(value.IsFloat, key, "number") ? (float)value.Number : fallback;

    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var value) && Expect(value.Text is not null, key, "text") ? value.Text! : fallback;

    public void SetInt(string key, int value) => Set(key, new(null, value));

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new(null, value));
        else
            Logger.LogError("The preference '{Key}' cannot hold {Value} and keeps its value.", key, value);
    }

    public void SetString(string key, string value) => Set(key, new(value));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _secondsToWrite ??= WriteDelay;
    }

    /// <summary>Asks for the changes to be written promptly. It never blocks the frame.</summary>
    public void Flush()
    {
        if (_secondsToWrite > FlushDelay)
            _secondsToWrite = FlushDelay;
    }

    /// <summary>Writes the changes and returns when they are on disk: for a pause, a scene load and quitting.</summary>
    public void FlushAndWait()
    {
        FinishWrite();

        if (_secondsToWrite is not null)
        {
            StartWrite();
            FinishWrite();
        }
    }

    /// <summary>Starts a write that has fallen due. Called once a frame.</summary>
    public void Tick(float realSeconds)
    {
        if (_write is { IsCompleted: true })
            FinishWrite();

        _secondsToWrite -= realSeconds;
        if (_secondsToWrite <= 0 && _write is null)
            StartWrite();
    }

    private void Set(string key, PreferenceValue value)
    {
        if (_values.TryGetValue(key, out var old) && old == value)
            return;

        _values[key] = value;
        _secondsToWrite ??= WriteDelay;
    }

    private bool Expect(bool isOfType, string key, string type)
    {
        if (!isOfType && _reportedKeys.Add(key))
            Logger.LogWarning("The preference '{Key}' is not a {Type} and is read as absent: {Value}", key, type, _values[key]);

        return isOfType;
    }

    private void StartWrite()
    {
        var snapshot = _values.ToArray();
        _secondsToWrite = null;
        _write = Task.Run(() => _file.Save(snapshot));
    }

    private void FinishWrite()
    {
        if (_write is not { } write)
            return;

        _write = null;
        try
        {
            write.GetAwaiter().GetResult();
            _lastWriteFailed = false;
        }
        catch (IOException failure)
        {
            if (!_lastWriteFailed)
                Logger.LogError(failure, "The preferences could not be written; trying again shortly.");

            _lastWriteFailed = true;
            _secondsToWrite ??= WriteDelay;
        }
    }
}
