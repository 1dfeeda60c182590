/*
 * Formats log entries as text and appends them to one file, echoing an entry to the error stream
 * when the file cannot take it. Warn and Fail go through the same Log path, and Fail also tells
 * the player. Entries from different threads meet at one lock, which also covers the swap to a new
 * file.
 */
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Ferrowind.Desktop.Hosting;

/// <summary>
/// The log of this run. That of the run before is kept beside it, and takes its older lines when it grows too long.
/// </summary>
internal sealed class FileLog : ILogger, IWindowReports, IDisposable
{
    private const long MaxBytes = 4 << 20;

    private readonly Lock _gate = new();
    private FileStream _file;

    public FileLog(string folder)
    {
        // Must be set before OpenAfresh, which reads it.
        FullName = Path.Combine(Directory.CreateDirectory(folder).FullName, "ferrowind.log");
        _file = OpenAfresh();
    }

    public string FullName { get; }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Debug;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        // The formatter gets no exception, since the full one follows on its own lines.
        var line = $"{time} {logLevel}: {formatter(state, null)}\n";
        Write(exception is null ? line : $"{line}{exception}\n");
    }

    public void Warn(string message) => this.LogWarning("{Message}", message);

    public int Fail(string reason)
    {
        this.LogCritical("{Reason}", reason);
        PlayerMessages.Tell($"Ferrowind has to stop. {reason}\nThe log is at {FullName}");
        return 1;
    }

    public void Dispose() => _file.Dispose();

    private void Write(string text)
    {
        lock (_gate)
        {
            try
            {
                // Checked before writing, so the last entry may run past 4,194,304 bytes but is
                // never split.
                if (_file.Position > MaxBytes)
                {
                    _file.Dispose();
                    _file = OpenAfresh();
                }

                _file.Write(Encoding.UTF8.GetBytes(text));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // A full disk must not end the game.
                Console.Error.Write(text);
            }
        }
    }

    private FileStream OpenAfresh()
    {
        // ferrowind.log becomes ferrowind.previous.log, replacing any earlier one.
        if (File.Exists(FullName))
            File.Move(FullName, Path.ChangeExtension(FullName, "previous.log"), overwrite: true);

        // Unbuffered, so each entry leaves the process at once, and others may read along.
        return new FileStream(FullName, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
