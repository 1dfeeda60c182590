using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Ferrowind.Desktop.Graphics;

namespace Ferrowind.Playtest;

/// <summary>Measures how fast the game runs and how much it takes, and prints one line per figure.</summary>
internal static class BenchCommand
{
    private const int DrawnFrames = 120;

    public static Command Create()
    {
        var command = new Command("bench", "Measure speed and memory, one 'name value' line per figure.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        Print("start_s", StartSeconds());

        using (var window = new NativeWindowScope())
            DrawFigures(window);

        LogicFigures();
        Print("travel_growth", TravelGrowth());
        return 0;
    }

    /// <summary>The first launch of the process, with nothing compiled yet, to the first frame that can be played.</summary>
    private static double StartSeconds()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameDriver().Boot();
        return clock.Elapsed.TotalSeconds;
    }

    private static void DrawFigures(NativeWindowScope window)
    {
        using var floor = new FloorScene();
        var floorMs = Timed(DrawnFrames, () => floor.Draw(window.Target));
        Print("draw_floor_ms", floorMs);

        using (var ordinary = BenchScenes.Ordinary())
        {
            Print("draw_ratio", DrawScene(window, ordinary) / floorMs);
            Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));

            var idle = new FrameProbe();
            ordinary.Pilot.DriveTo(Vector2.Zero);
            ordinary.Run(2f);
            ordinary.Probe = idle;
            ordinary.Run(10f);
            Print("alloc_idle_bytes", idle.MeanBytes);
        }

        using var heavy = BenchScenes.Heavy(LevelType.Cube);
        Print("draw_heavy_ratio", DrawScene(window, heavy) / floorMs);
    }

    /// <summary>The mean time of a picture at quality 0 while the game goes on between pictures.</summary>
    private static double DrawScene(NativeWindowScope window, GameDriver game)
    {
        game.Graphics = window.Pictures.Device;
        Display.QualityLevel = 0;
        window.Pictures.Draw(game.Engine, window.Target.Surface);
        FloorScene.Finish();

        var total = 0.0;
        for (var frame = 0; frame < DrawnFrames; frame++)
        {
            game.Step();

            // The game raises its quality by itself while frames come fast, and a stepped clock makes them so.
            Display.QualityLevel = 0;
            total += Timed(1, () => window.Pictures.Draw(game.Engine, window.Target.Surface));
        }

        game.Graphics = null;
        return total / DrawnFrames;
    }

    private static double Timed(int frames, Action draw)
    {
        FloorScene.Finish();
        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < frames; frame++)
        {
            draw();
            FloorScene.Finish();
        }

        return clock.Elapsed.TotalMilliseconds / frames;
    }

    private static void LogicFigures()
    {
        FrameProbe cubes, roll;
        using (var game = BenchScenes.Heavy(LevelType.Cube))
            cubes = BenchScenes.Drive(game, seconds: 30f);
        using (var game = BenchScenes.Heavy(LevelType.Roll))
            roll = BenchScenes.Drive(game, seconds: 30f);

        Print("logic_cubes_ms", cubes.MeanMilliseconds);
        Print("logic_roll_ms", roll.MeanMilliseconds);
        Print("logic_p99_ms", Math.Max(cubes.Percentile(0.99), roll.Percentile(0.99)));
        Print("alloc_heavy_bytes", Math.Max(cubes.MeanBytes, roll.MeanBytes));

        using (var game = BenchScenes.Heavy(LevelType.Cube))
        {
            // What the scene's own building left behind is not the play's.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var before = GC.CollectionCount(2);
            BenchScenes.Drive(game, seconds: 60f);
            Print("gen2_collections", GC.CollectionCount(2) - before);
        }

        using var nine = BenchScenes.Plain(BenchScenes.NinePartCubeLevel);
        using var two = BenchScenes.Plain(BenchScenes.TwoPartCubeLevel);
        var (large, small) = (BenchScenes.Drive(nine, seconds: 20f), BenchScenes.Drive(two, seconds: 20f));
        Print("size_ratio", large.MeanMilliseconds / small.MeanMilliseconds);
    }

    /// <summary>The managed heap after twenty travels against after two.</summary>
    private static double TravelGrowth()
    {
        using var game = BenchScenes.Plain(0);
        var afterTwo = 0L;
        for (var travel = 1; travel <= 20; travel++)
        {
            BenchScenes.Travel(game, travel % 4);
            if (travel == 2)
                afterTwo = GC.GetTotalMemory(forceFullCollection: true);
        }

        return (double)GC.GetTotalMemory(forceFullCollection: true) / afterTwo;
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
}
