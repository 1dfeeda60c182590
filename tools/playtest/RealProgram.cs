using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Ferrowind.Desktop.Graphics;

namespace Ferrowind.Playtest;

/// <summary>
/// The built program beside this tool, started on a data folder in the window that it opens by itself, and played with
/// the system's mouse. Disposing it kills it.
/// </summary>
internal sealed partial class RealProgram : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan SplashLength = TimeSpan.FromSeconds(4);

    private readonly Process _process;
    private readonly string _logPath;
    private readonly string _window;
    private readonly (int X, int Y, int Width, int Height) _frame;

    /// <summary>Waits until the game scene is loaded and its splash is gone.</summary>
    public RealProgram(string dataFolder)
    {
        _logPath = Path.Combine(dataFolder, "logs", "ferrowind.log");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Ferrowind"), ["--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        _process = Process.Start(start)!;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        try
        {
            var clock = Stopwatch.StartNew();
            while (!Log.Contains("Loaded the scene 'Ferrowind'", StringComparison.Ordinal))
            {
                if (HasExited || clock.Elapsed > LongestStart)
                    throw new InvalidOperationException($"The program did not reach the game scene:\n{Log}");
                Thread.Sleep(100);
            }

            Thread.Sleep(SplashLength);
            _window = Xdotool("search --name ^Ferrowind$").Split('\n')[0];
            _frame = Geometry(Xdotool($"getwindowgeometry --shell {_window}"));
            Shown = PixelRect.Letterbox(Display.Size, _frame.Width, _frame.Height);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public bool HasExited => _process.HasExited;

    /// <summary>The part of the window that shows the game, from its bottom left corner.</summary>
    public PixelRect Shown { get; }

    /// <summary>The window's size, for what is said about a figure.</summary>
    public (int Width, int Height) WindowSize => (_frame.Width, _frame.Height);

    public string Log
    {
        get
        {
            if (!File.Exists(_logPath))
                return "";

            using var reader = new StreamReader(new FileStream(_logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd();
        }
    }

    /// <summary>
    /// Each stretch that the program has logged so far: its pictures a second, and whether its quality level stood
    /// throughout.
    /// </summary>
    public List<(double Rate, bool AtOneQuality)> Stretches
    {
        get
        {
            var (stretches, changed) = (new List<(double, bool)>(), false);
            foreach (Match line in StretchOrQualityLine().Matches(Log))
            {
                if (line.Groups["rate"] is { Success: true } rate)
                {
                    stretches.Add((double.Parse(rate.Value, CultureInfo.InvariantCulture), !changed));
                    changed = false;
                }
                else
                {
                    changed = true;
                }
            }

            return stretches;
        }
    }

    /// <summary>Where a point of the game's screen, counted from its bottom left corner, lies on the system's screen.</summary>
    public Vector2 OnScreen(Vector2 point) =>
        new Vector2(_frame.X + Shown.X, _frame.Y + Shown.Y + Shown.Height) + point / Display.Size * new Vector2(Shown.Width, -Shown.Height);

    /// <summary>
    /// The first stretch that begins from now on, which the one running now is not, as it may hold what came before, and
    /// that the program showed at one quality level. The game tries a higher level once, when the pictures have come fast
    /// for a while, and goes back within seconds where it cannot keep up: a stretch over that trial tells of the trial's
    /// level, not of what the screen costs at the level that the program stays at.
    /// </summary>
    /// <param name="meanwhile">Done every quarter of a second while the stretch runs.</param>
    public double NextWholeStretch(TimeSpan within, Action<TimeSpan>? meanwhile = null)
    {
        var first = Stretches.Count + 1;
        var clock = Stopwatch.StartNew();
        while (true)
        {
            foreach (var (rate, atOneQuality) in Stretches.Skip(first))
            {
                if (atOneQuality)
                    return rate;
            }

            if (HasExited || clock.Elapsed > within)
                throw new InvalidOperationException($"The program counted no whole stretch within {within.TotalSeconds} s:\n{Log}");

            meanwhile?.Invoke(clock.Elapsed);
            Thread.Sleep(TimeSpan.FromSeconds(0.25));
        }
    }

    /// <summary>Writes what the window shows as a PNG. It needs ImageMagick's <c>import</c>.</summary>
    public void Screenshot(string path)
    {
        var start = new ProcessStartInfo("import", ["-window", _window, path]) { RedirectStandardError = true };
        using var import = Process.Start(start)!;
        var errors = import.StandardError.ReadToEnd();
        import.WaitForExit();
        if (import.ExitCode != 0)
            throw new InvalidOperationException($"The window could not be captured: {errors}");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    public static string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static (int X, int Y, int Width, int Height) Geometry(string shell)
    {
        var values = shell.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    [GeneratedRegex(@"Showed (?<rate>[0-9.]+) pictures a second|quality level to")]
    private static partial Regex StretchOrQualityLine();
}
