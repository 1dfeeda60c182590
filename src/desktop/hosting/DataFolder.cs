namespace Ferrowind.Desktop.Hosting;

/// <summary>The player's data folder, held for this process alone.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    /// <summary>How Windows, Linux and macOS say that another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

    private readonly FileStream _lock;

    /// <exception cref="StartException">The folder cannot be written, or another copy of the game is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullName = Directory.CreateDirectory(path).FullName;
            _lock = new FileStream(Path.Combine(FullName, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            Log = new FileLog(Path.Combine(FullName, "logs"));
        }
        catch (IOException held) when (HeldElsewhere.Contains(held.HResult))
        {
            throw new StartException($"Ferrowind is already running on the data folder {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _lock?.Dispose();
            throw new StartException($"Ferrowind cannot write to its data folder {path}, nor keep its log there. {failure.Message}");
        }
    }

    public static string UsualPath => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Ferrowind");

    public string FullName { get; }

    public FileLog Log { get; }

    public void Dispose()
    {
        Log.Dispose();
        _lock.Dispose();
    }
}

/// <summary>The game cannot start, for a reason that the message tells the player plainly.</summary>
internal sealed class StartException(string message) : Exception(message);
