using System.Diagnostics;

namespace Ferrowind.Window.Tests;

/// <summary>The real program in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    public RunningGame(string? display, string dataFolder, params string[] options)
        : this(AppContext.BaseDirectory, display, dataFolder, options)
    {
    }

    private RunningGame(string programFolder, string? display, string dataFolder, string[] options)
    {
        var start = new ProcessStartInfo(Path.Combine(programFolder, "Ferrowind"), ["--data-dir", dataFolder, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };

        LogPath = Path.Combine(dataFolder, "logs", "ferrowind.log");
        Age = Stopwatch.StartNew();
        _process = Process.Start(start)!;
        _process.BeginOutputReadLine();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string LogPath { get; }

    /// <summary>Starts the copy of the program that lies in <paramref name="programFolder"/>.</summary>
    public static RunningGame From(string programFolder, string? display, string dataFolder) =>
        new(programFolder, display, dataFolder, []);

    /// <summary>The wall time since the program was launched.</summary>
    public Stopwatch Age { get; }

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public void WaitForLog(string text) => Patience.WaitUntil(
        () =>
        {
            Assert.False(_process.HasExited, $"The game has ended:\n{Log}");
            return Log.Contains(text, StringComparison.Ordinal);
        },
        $"\"{text}\" in the log");

    public void Signal(string name) => _process.Signal(name);

    /// <summary>Ends the program at once, as a crash or a lost battery would, and waits until it is gone.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), "The game did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}

internal static class ProcessSignals
{
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        kill.WaitForExit();
    }
}
