using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Ferrowind.Desktop.Graphics;

namespace Ferrowind.Playtest;

/// <summary>
/// Starts the real program on a saved game, at the window it opens by itself, drives with the mouse, and reads from its
/// log how many pictures a second it showed.
/// </summary>
internal static partial class WindowFigure
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan SplashLength = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan LongestDrive = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan SteeringStep = TimeSpan.FromSeconds(0.25);

    /// <summary>How far from the press the mouse is held, in pixels, and how long the drag takes to go round once.</summary>
    private const float SteeringReach = 120f;
    private const float SecondsPerTurn = 8f;

    /// <summary>
    /// How long the drive goes straight up the screen first: from the island's centre over the bridge onto the level, so
    /// that the circles are driven where a player cuts and cross no building's pad, whose screen would be counted instead.
    /// </summary>
    private const float SecondsToTheLevel = 5f;

    /// <summary>The pictures a second over the first whole stretch of driving that the program counted.</summary>
    /// <param name="offerClose">Where the offer that opens with the game has its close button, in the game's screen.</param>
    public static double PicturesPerSecond(string dataFolder, Vector2 offerClose)
    {
        var logPath = Path.Combine(dataFolder, "logs", "ferrowind.log");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Ferrowind"), ["--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        using var game = Process.Start(start)!;
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            WaitFor(() => Log(logPath).Contains("Loaded the scene 'Ferrowind'", StringComparison.Ordinal), LongestStart, game);
            Thread.Sleep(SplashLength);
            return Drive(logPath, game, offerClose);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static double Drive(string logPath, Process game, Vector2 offerClose)
    {
        var window = Xdotool("search --name ^Ferrowind$").Split('\n')[0];
        var (x, y, width, height) = Geometry(Xdotool($"getwindowgeometry --shell {window}"));
        var shown = PixelRect.Letterbox(Display.Size, width, height);
        var close = new Vector2(x + shown.X, y + shown.Y + shown.Height) + offerClose / Display.Size * new Vector2(shown.Width, -shown.Height);
        Xdotool(Invariant($"mousemove {close.X:0} {close.Y:0} sleep 0.2 mousedown 1 sleep 0.3 mouseup 1 sleep 1"));

        var centre = new Vector2(x + width / 2f, y + height * 0.6f);
        Xdotool(Invariant($"mousemove {centre.X:0} {centre.Y:0} mousedown 1"));

        // The stretch that is running as the drive begins is partly standing still.
        var counted = Rates(Log(logPath)).Count + 1;
        var clock = Stopwatch.StartNew();
        try
        {
            while (Rates(Log(logPath)) is var rates && rates.Count <= counted)
            {
                if (game.HasExited || clock.Elapsed > LongestDrive)
                    throw new InvalidOperationException($"The program counted no stretch of driving:\n{Log(logPath)}");

                var turning = MathF.Max((float)clock.Elapsed.TotalSeconds - SecondsToTheLevel, 0f);
                var angle = turning / SecondsPerTurn * MathF.Tau - MathF.PI / 2f;
                var held = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * SteeringReach;
                Xdotool(Invariant($"mousemove {held.X:0} {held.Y:0}"));
                Thread.Sleep(SteeringStep);
            }

            return Rates(Log(logPath))[counted];
        }
        finally
        {
            Xdotool("mouseup 1");
        }
    }

    private static List<double> Rates(string log) =>
        [.. RateLine().Matches(log).Select(match => double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))];

    private static (int X, int Y, int Width, int Height) Geometry(string shell)
    {
        var values = shell.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    private static string Log(string path)
    {
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    private static void WaitFor(Func<bool> condition, TimeSpan within, Process game)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (game.HasExited || clock.Elapsed > within)
                throw new InvalidOperationException("The program did not reach the game scene.");
            Thread.Sleep(100);
        }
    }

    private static string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex(@"Showed ([0-9.]+) pictures a second")]
    private static partial Regex RateLine();
}
