using System.Runtime.InteropServices;
using System.Text;

namespace Ferrowind.Desktop.Hosting;

/// <summary>
/// Sends what native libraries write straight to the process's error stream while an action runs to the log instead of
/// the terminal. Opening the sound device without a sound card makes the system's sound library print a screenful of
/// details about every device it looked for; the player is told once, in the game's own words.
/// </summary>
internal static partial class NativeChatter
{
    private const int ErrorStream = 2;

    public static void IntoLog(string source, Action action)
    {
        var saved = OperatingSystem.IsWindows() ? -1 : Duplicate(ErrorStream);
        if (saved < 0)
        {
            action();
            return;
        }

        using var capture = new FileStream(
            Path.Combine(Path.GetTempPath(), $"ferrowind-{Environment.ProcessId}-{source}.txt"),
            FileMode.Create, FileAccess.ReadWrite, FileShare.None, bufferSize: 4096, FileOptions.DeleteOnClose);
        var redirected = DuplicateOnto((int)capture.SafeFileHandle.DangerousGetHandle(), ErrorStream) >= 0;
        try
        {
            action();
        }
        finally
        {
            _ = Flush(0);
            _ = DuplicateOnto(saved, ErrorStream);
            _ = Close(saved);
        }

        if (redirected)
            LogLines(source, capture);
    }

    private static void LogLines(string source, FileStream capture)
    {
        capture.Position = 0;
        using var reader = new StreamReader(capture, Encoding.UTF8, leaveOpen: true);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0)
                Log.Debug($"{source}: {line}");
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int onto);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    /// <summary>Flushes every C stream, so that nothing buffered for the capture reaches the terminal later.</summary>
    [LibraryImport("libc", EntryPoint = "fflush")]
    private static partial int Flush(nint stream);
}
