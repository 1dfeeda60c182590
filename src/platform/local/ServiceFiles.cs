using System.Text.Json;

namespace Ferrowind.Platform.Local;

/// <summary>The JSON files of the back-ends. No file problem stops the game, and no file's contents reach the log.</summary>
internal static class ServiceFiles
{
    extension(IFileSystem files)
    {
        /// <summary>A file that the player writes. One that is absent or malformed gives the defaults.</summary>
        public T ReadSettings<T>(string name) where T : class, new() => files.TryRead<T>(name) ?? new T();

        /// <summary>A file that a back-end writes. A malformed one is set aside, since the next save would overwrite it.</summary>
        public T ReadState<T>(string name, Func<T> createFresh) where T : class
        {
            if (files.TryRead<T>(name) is { } stored)
                return stored;

            if (files.Exists(name))
                Attempt(name, () => files.Move(name, name + ".unreadable"));
            return createFresh();
        }

        public bool TryWriteState<T>(string name, T state) => Attempt(name, () => files.ReplaceText(name, Json.Write(state)));

        private T? TryRead<T>(string name) where T : class
        {
            try
            {
                return files.Exists(name) ? Json.Read<T>(files.ReadText(name)) : null;
            }
            catch (JsonException error)
            {
                var (line, column) = ((error.LineNumber ?? 0) + 1, (error.BytePositionInLine ?? 0) + 1);
                Log.Warning($"{name} is malformed at line {line}, column {column}. The defaults are used.");
            }
            catch (IOException error)
            {
                Log.Warning($"{name} could not be read, so the defaults are used: {error.Message}");
            }

            return null;
        }
    }

    /// <summary>Runs a change to the named file, and reports it if it fails.</summary>
    public static bool Attempt(string name, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"{name} could not be written: {error.Message}");
            return false;
        }
    }
}
