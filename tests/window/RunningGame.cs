using System.Diagnostics;

namespace Ferrowind.Window.Tests;

/// <summary>The real program in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;
    private string? _wineFolder;

    public RunningGame(string? display, string dataFolder, params string[] options)
        : this(AppContext.BaseDirectory, display, dataFolder, options)
    {
    }

    private RunningGame(string programFolder, string? display, string dataFolder, string[] options)
        : this(new ProcessStartInfo(Path.Combine(programFolder, "Ferrowind"), ["--data-dir", dataFolder, .. options]), display, dataFolder)
    {
    }

    private RunningGame(ProcessStartInfo start, string? display, string dataFolder)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;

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

    /// <summary>
    /// Starts the Windows build that lies in <paramref name="programFolder"/> under Wine, in a Wine folder that is kept
    /// between runs, since making one takes longer than the game takes to start.
    /// </summary>
    /// <param name="fromTerminal">Whether it has the error stream of a program started in a terminal, or none, as one
    /// started from the Explorer.</param>
    public static RunningGame UnderWine(string programFolder, string display, string dataFolder, bool fromTerminal = true)
    {
        static string InWindows(string path) => "Z:" + path.Replace('/', '\\');

        string[] program = [InWindows(Path.Combine(programFolder, "Ferrowind.exe")), "--data-dir", InWindows(dataFolder)];
        var start = new ProcessStartInfo("wine", fromTerminal ? program : ["start", "/wait", .. program])
        {
            Environment =
            {
                ["WINEPREFIX"] = Path.Combine(Path.GetTempPath(), "ferrowind-wine"),
                ["WINEDEBUG"] = "-all",
                ["WINEDLLOVERRIDES"] = "mshtml=",

                // Under Wine the runtime ends within seconds with an internal error unless it keeps its generated code in
                // one mapping, rather than one to write it through and another to run it from.
                ["DOTNET_EnableWriteXorExecute"] = "0",
            },
        };

        return new RunningGame(start, display, dataFolder) { _wineFolder = start.Environment["WINEPREFIX"] };
    }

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
        _process.Kill(entireProcessTree: true);
        EndWine();
        _process.WaitForExit();
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), "The game did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Kill();

        _process.Dispose();
    }

    /// <summary>Wine's server outlives the program that started it and holds its output open, so it is ended too.</summary>
    private void EndWine()
    {
        if (_wineFolder is null)
            return;

        using var server = Process.Start(new ProcessStartInfo("wineserver", "-k") { Environment = { ["WINEPREFIX"] = _wineFolder } })!;
        server.WaitForExit();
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
