using System.Buffers;
using System.Text.Json;

namespace Ferrowind.Game.Cutting;

/// <summary>The folder of the saved level.</summary>
/// <remarks>
/// A save is many files that must change together. It first writes each under a staged name, the state file last: the moment
/// that one appears, the new save counts. Then it renames them into place, again the state file last. So whenever a staged
/// state file is there, the save is made of the staged files and those already renamed; otherwise staged files mean nothing.
/// </remarks>
public sealed class LevelStateFiles(IFileSystem files)
{
    public const string Folder = "cubes-positions";

    /// <summary>The version of the level set. A save from another version does not fit the templates.</summary>
    public const string LevelsHash = "ef89f729-09a4-437a-beb2-83b7fbbe46a4";

    private const string StateFilename = "state";
    private const string Json4096Filename = "json4096.json";
    private const string JsonCollectedCubesFilename = "json-collected-cubes.json";
    private const string JsonCharacterFilename = "json-character.json";
    private const string JsonDestructibleTerrainFilename = "json-destructible-terrain.json";

    private static readonly JsonSerializerOptions Options = new(Json.Options) { IgnoreReadOnlyProperties = true };

    private static readonly string[] SavedFilenames =
    [
        .. LevelPicture.SavedKinds.Select(FilenameOf),
        JsonCollectedCubesFilename,
        JsonCharacterFilename,
        JsonDestructibleTerrainFilename,
    ];

    private readonly Lock _writing = new();
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private volatile bool _isLocked;

    public bool IsLocked => _isLocked;

    private bool IsSaveStaged => files.Exists(Staged(StateFilename));

    public LevelType ReadLevelType()
    {
        try
        {
            var path = Current(StateFilename);
            return files.Exists(path)
                && files.ReadText(path).Split(' ') is [_, var word, LevelsHash, ..]
                && Enum.TryParse<LevelType>(word, out var type)
                && type is LevelType.Cube or LevelType.Roll
                    ? type
                    : LevelType.Unknown;
        }
        catch (IOException failure)
        {
            Log.Error($"The saved level cannot be probed and starts afresh: {failure.Message}");
            return LevelType.Unknown;
        }
    }

    public LevelObjectPropertiesArrayHolder ReadObjects(InLevelObjectType inLevelObjectType)
    {
        // No save holds the largest palettes any more, so a file of them can only belong to the save before a staged one.
        if (inLevelObjectType == InLevelObjectType.Palette4096 && (IsSaveStaged || !files.Exists(Settled(Json4096Filename))))
            return new();

        return Read<LevelObjectPropertiesArrayHolder>(FilenameOf(inLevelObjectType)) ?? new();
    }

    public DestructibleTerrainArrayHolder ReadTerrain() =>
        Read<DestructibleTerrainArrayHolder>(JsonDestructibleTerrainFilename) ?? new();

    public LevelObjectProperties ReadCharacter() => Read<LevelObjectProperties?>(JsonCharacterFilename) ?? default;

    public Dictionary<int, int> ReadCollected()
    {
        try
        {
            return Read<Dictionary<int, int>>(JsonCollectedCubesFilename) ?? [];
        }
        catch (JsonException malformed)
        {
            Log.Warning($"The saved load of the trunk is unreadable and is dropped: {malformed.Message}");
            return [];
        }
    }

    public void Write(LevelSnapshot level)
    {
        lock (_writing)
        {
            if (_isLocked)
                return;

            // An interrupted save may still be staged, and staging over it would mix the two.
            SettleStagedSave();

            foreach (var kind in LevelPicture.SavedKinds)
                Stage(FilenameOf(kind), level.Objects[kind]);

            Stage(JsonCollectedCubesFilename, level.Collected);
            Stage(JsonCharacterFilename, level.Character);
            Stage(JsonDestructibleTerrainFilename, level.Terrain);
            if (_isLocked)
                return;

            files.ReplaceText(Staged(StateFilename), $"state {level.LevelType:D} {LevelsHash}");
            SettleStagedSave();
        }
    }

    /// <summary>Ends all saving, waits for a running save to give up, and deletes the folder. It never throws.</summary>
    public void DeleteAndLock()
    {
        _isLocked = true;

        lock (_writing)
        {
            try
            {
                // In this order, a failure between the two leaves a whole save or none.
                files.Delete(Settled(StateFilename));
                files.Delete(Staged(StateFilename));
                files.DeleteFolder(Folder);
            }
            catch (IOException failure)
            {
                Log.Error(failure.ToString());
            }
        }
    }

    private static string FilenameOf(InLevelObjectType inLevelObjectType) => inLevelObjectType switch
    {
        InLevelObjectType.Palette4096 => Json4096Filename,
        InLevelObjectType.Palette1024 => "json1024.json",
        InLevelObjectType.Palette256 => "json256.json",
        InLevelObjectType.Palette64 => "json64.json",
        InLevelObjectType.Palette16 => "json16.json",
        InLevelObjectType.Palette4 => "json4.json",
        InLevelObjectType.Cube => "json-cubes.json",
        InLevelObjectType.CollectableCube => "json-collectable-positions.json",
        _ => throw new ArgumentOutOfRangeException(nameof(inLevelObjectType), inLevelObjectType, null),
    };

    private static string Settled(string filename) => $"{Folder}/{filename}";

    private static string Staged(string filename) => $"{Folder}/{filename}.new";

    private string Current(string filename) => IsSaveStaged && files.Exists(Staged(filename)) ? Staged(filename) : Settled(filename);

    private T? Read<T>(string filename)
    {
        var path = Current(filename);
        if (!files.Exists(path))
        {
            Log.Error($"File {path} does not exist.");
            return default;
        }

        var text = files.ReadText(path);
        try
        {
            return string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException malformed)
        {
            throw new JsonException($"{path} is unreadable: {malformed.Message}", malformed);
        }
    }

    private void Stage<T>(string filename, T contents)
    {
        if (_isLocked)
            return;

        _buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(_buffer))
            JsonSerializer.Serialize(writer, contents, Options);

        files.Write(Staged(filename), _buffer.WrittenSpan);
    }

    private void SettleStagedSave()
    {
        if (!IsSaveStaged)
            return;

        files.Delete(Settled(Json4096Filename));
        foreach (var filename in SavedFilenames.Append(StateFilename))
        {
            if (files.Exists(Staged(filename)))
                files.Move(Staged(filename), Settled(filename));
        }
    }
}
