using System.Globalization;
using System.Text.Json.Nodes;

namespace Ferrowind.Window.Tests;

/// <summary>
/// Kills the real program at random moments of play and starts it again on the same data folder. A short run is part of the
/// suite; <c>FERROWIND_KILLS=50 dotnet test tests/window --filter Kill</c> runs the long one.
/// </summary>
public sealed class KillTests : IDisposable
{
    private const int Middle = VirtualDisplay.Width / 2;

    /// <summary>The level is saved every ten seconds; a save takes a moment to reach the disk.</summary>
    private static readonly TimeSpan LevelLoss = TimeSpan.FromSeconds(11);

    private readonly VirtualDisplay _display = new();
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ferrowind-");

    public void Dispose()
    {
        _display.Dispose();
        _data.Delete(recursive: true);
    }

    [Fact]
    public void A_kill_at_any_moment_of_play_loses_no_more_than_the_last_seconds()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("FERROWIND_KILLS"), CultureInfo.InvariantCulture, out var asked) ? asked : 3;
        var seed = int.TryParse(Environment.GetEnvironmentVariable("FERROWIND_KILL_SEED"), CultureInfo.InvariantCulture, out var given)
            ? given
            : Environment.TickCount;
        var random = new Random(seed);

        for (var kill = 1; kill <= kills; kill++)
        {
            var context = $"kill {kill} of {kills}, seed {seed}";
            using var game = Launch();
            game.WaitForLog("Loaded the scene 'Ferrowind'");
            AssertNothingDropped(game.Log, context);
            var until = DateTime.UtcNow + TimeSpan.FromSeconds(2 + random.NextDouble() * 22);
            while (DateTime.UtcNow < until)
                Drag(random);

            game.Kill();
            var killed = DateTime.UtcNow;

            // A level that has just been built from its save loses nothing until it changes, so the loss counts from the
            // later of its start and its last save.
            var lost = LevelStart(game.Log) is { } start ? killed - Later(LevelSaved(), start) : TimeSpan.Zero;
            Assert.True(
                lost <= LevelLoss * Patience.Crowding(),
                $"{lost} of the level were lost to the kill ({context}): {Listing()}\n{game.Log}");

            var wallet = StoredMoney();
            using var next = Launch();
            next.WaitForLog("Loaded the scene 'Ferrowind'");
            next.Signal("TERM");
            Assert.Equal(0, next.WaitForExit().ExitCode);
            AssertNothingDropped(next.Log, context);
            Assert.True(StoredMoney() >= wallet, $"The wallet fell from {wallet} to {StoredMoney()} across the kill ({context}).");
        }
    }

    /// <summary>Starts the program with the last run's log out of the way, so that what the log says is this run's.</summary>
    private RunningGame Launch()
    {
        var log = Path.Combine(_data.FullName, "logs", "ferrowind.log");
        if (File.Exists(log))
            File.Delete(log);

        return new RunningGame(_display.Name, _data.FullName);
    }

    private static void AssertNothingDropped(string log, string context)
    {
        string[] losses = [" Error: ", "set aside", "unreadable", "dropped", "starts afresh"];
        foreach (var loss in losses)
            Assert.False(log.Contains(loss, StringComparison.Ordinal), $"\"{loss}\" in the log ({context}):\n{log}");
    }

    private void Drag(Random random)
    {
        var (x, y) = (Middle + random.Next(-60, 61), Middle + random.Next(-40, 81));
        var (dx, dy) = (random.Next(-80, 81), random.Next(-80, 81));
        var hold = (0.2 + random.NextDouble() * 2).ToString("0.0", CultureInfo.InvariantCulture);
        _display.Do($"mousemove {x} {y} mousedown 1 sleep 0.1 mousemove {x + dx} {y + dy} sleep {hold} mouseup 1");
    }

    /// <summary>When the save last changed: its state file is written last, under a staged name first.</summary>
    private DateTime LevelSaved()
    {
        var folder = Path.Combine(_data.FullName, "cubes-positions");
        string[] states = [Path.Combine(folder, "state"), Path.Combine(folder, "state.new")];
        return states.Where(File.Exists).Select(File.GetLastWriteTimeUtc).DefaultIfEmpty(DateTime.MinValue).Max();
    }

    /// <summary>When the level of this launch last stood ready, from the log's stamps, or null before it did.</summary>
    private static DateTime? LevelStart(string log)
    {
        DateTime? start = null;
        foreach (var line in log.Split('\n'))
        {
            var isStart = line.Contains("Event \"Level Started\"", StringComparison.Ordinal)
                || line.Contains("Event \"Level Restored\"", StringComparison.Ordinal);
            if (isStart && line.Length >= 23 && DateTime.TryParse(line[..23], CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var stamp))
                start = stamp.ToUniversalTime();
        }

        return start;
    }

    private static DateTime Later(DateTime a, DateTime b) => a > b ? a : b;

    private string Listing() => string.Join(
        ", ",
        Directory.EnumerateFiles(_data.FullName, "*", SearchOption.AllDirectories)
            .Select(path => $"{Path.GetRelativePath(_data.FullName, path)} {File.GetLastWriteTimeUtc(path):HH:mm:ss.f}"));

    private double StoredMoney()
    {
        var path = Path.Combine(_data.FullName, "preferences.json");
        return File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!["MoneyAmount"]?.GetValue<double>() ?? 0 : 0;
    }
}
