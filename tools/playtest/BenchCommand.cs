using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Ferrowind.Desktop.Graphics;

namespace Ferrowind.Playtest;

/// <summary>Measures how fast the game runs and how much it takes, and prints one line per figure.</summary>
internal static class BenchCommand
{
    private const int DrawnFrames = 120;

    /// <summary>Five seconds: after the last cut the cubes land and the camera comes to rest behind the stopped vehicle.</summary>
    private const int SettlingFrames = 300;

    /// <summary>Two seconds: a cut cube's whole flight.</summary>
    private const int CutFrames = 120;

    /// <summary>What a wide blade cuts in a second or so of mowing.</summary>
    private const int CutCubes = 300;

    private static readonly Option<bool> WindowOnly =
        new("--window-only") { Description = "Only the real program's pictures a second in its own window." };

    private static readonly Option<string> Screens = new("--screens")
    {
        Description = $"Only these screens' window figures, by name: {string.Join(",", ScreenVisit.All.Select(visit => visit.Name))}.",
        HelpName = "NAME,NAME",
    };

    private static readonly Option<DirectoryInfo> Pictures =
        new("--pictures") { Description = "Where to keep each screen's picture from the window and from the driver.", HelpName = "DIR" };

    public static Command Create()
    {
        var command = new Command("bench", "Measure speed and memory, one 'name value' line per figure.") { WindowOnly, Screens, Pictures };
        command.Validators.Add(result =>
        {
            foreach (var name in ScreenNames(result.GetValue(Screens)) ?? [])
            {
                if (!ScreenVisit.All.Any(visit => visit.Name == name))
                    result.AddError($"There is no screen '{name}'.");
            }
        });
        command.SetAction(given => Run(
            given.GetValue(WindowOnly), ScreenNames(given.GetValue(Screens)), given.GetValue(Pictures)?.FullName));
        return command;
    }

    /// <param name="screens">The screens to count, or null for all of them and the level's drive.</param>
    private static int Run(bool windowOnly, string[]? screens, string? pictures)
    {
        if (!windowOnly)
            Print("start_s", StartSeconds());

        if (!windowOnly || screens is null)
            LevelFigures(windowOnly, drivesWindow: screens is null);

        if (pictures is not null)
            Directory.CreateDirectory(pictures);
        var visits = ScreenVisit.All.Where(visit => screens is null || screens.Contains(visit.Name));
        var (least, failures) = ScreenFigures.Measure(visits, pictures, (name, rate) => Print($"window_{name}_pictures_per_s", rate));
        if (least is { } figure)
            Print("window_screens_least_pictures_per_s", figure);

        if (!windowOnly)
        {
            LogicFigures();
            Print("travel_growth", TravelGrowth());
        }

        return failures == 0 ? 0 : 1;
    }

    private static string[]? ScreenNames(string? list) => list?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The drawing figures, unless only the window's are asked for, and the real program driving on a level.</summary>
    /// <param name="drivesWindow">Whether the real program is driven, which only the screens chosen by name leave out.</param>
    private static void LevelFigures(bool windowOnly, bool drivesWindow)
    {
        var saved = Directory.CreateTempSubdirectory("ferrowind-bench-");
        try
        {
            Vector2 offerClose;
            if (windowOnly)
            {
                using var ordinary = BenchScenes.Ordinary();
                offerClose = Save(ordinary, saved.FullName);
            }
            else
            {
                using var window = new NativeWindowScope();
                offerClose = DrawFigures(window, saved.FullName);
            }

            if (drivesWindow)
                Print("window_pictures_per_s", WindowFigure.PicturesPerSecond(saved.FullName, offerClose));
        }
        finally
        {
            saved.Delete(recursive: true);
        }
    }

    /// <summary>The first launch of the process, with nothing compiled yet, to the first frame that can be played.</summary>
    private static double StartSeconds()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameDriver().Boot();
        return clock.Elapsed.TotalSeconds;
    }

    /// <param name="saved">Where the ordinary scene's save is left for the real program.</param>
    /// <returns>Where the close button of the offer that greets that save lies on the game's screen.</returns>
    private static Vector2 DrawFigures(NativeWindowScope window, string saved)
    {
        Vector2 offerClose;
        using var floor = new FloorScene();

        // Its first picture compiles its shaders, as the scenes' first pictures do theirs before they are timed.
        Timed(DrawnFrames, () => floor.Draw(window.Target));
        var floorMs = Timed(DrawnFrames, () => floor.Draw(window.Target));
        Print("draw_floor_ms", floorMs);

        using (var ordinary = BenchScenes.Ordinary())
        {
            // The first pictures load what the scene shows while the last cut's cubes are still in the air.
            DrawScene(window, ordinary, SettlingFrames);
            var (settled, vertices) = DrawScene(window, ordinary, DrawnFrames);
            Print("draw_ratio", settled / floorMs);
            Print("vertices_ordinary", vertices);

            BenchScenes.Cut(ordinary, CutCubes);
            Print("draw_cut_ratio", DrawScene(window, ordinary, CutFrames).Milliseconds / floorMs);
            Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));

            var idle = new FrameProbe();
            ordinary.Pilot.DriveTo(Vector2.Zero);
            ordinary.Run(2f);
            ordinary.Probe = idle;
            ordinary.Run(10f);
            Print("alloc_idle_bytes", idle.MeanBytes);

            offerClose = Save(ordinary, saved);
        }

        using var heavy = BenchScenes.Heavy(LevelType.Cube, repeatable: true);

        // As for the ordinary scene, the first pictures compile, load and copy what the scene shows for the first time.
        DrawScene(window, heavy, DrawnFrames);
        var (heavyMs, heavyVertices) = DrawScene(window, heavy, DrawnFrames);
        Print("draw_heavy_ratio", heavyMs / floorMs);
        Print("vertices_heavy", heavyVertices);
        return offerClose;
    }

    /// <returns>Where the close button of the offer that greets the save lies on the game's screen.</returns>
    private static Vector2 Save(GameDriver game, string saved)
    {
        game.Quit();
        CopyFolder(game.DataFolder, saved);
        game.KeepsOffers = true;
        game.Launch();
        game.Boot();
        return game.WaitForWidget("SpecialOffer/Close").RectTransform.ScreenRect.Center;
    }

    /// <summary>The mean time and vertices of a picture at quality 0 while the game goes on between pictures.</summary>
    private static (double Milliseconds, double Vertices) DrawScene(NativeWindowScope window, GameDriver game, int frames)
    {
        game.Graphics = window.Pictures.Device;
        var (total, vertices) = (0.0, 0L);
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();

            // The game raises its quality by itself while frames come fast, and a stepped clock makes them so.
            Display.QualityLevel = 0;
            total += Timed(1, () => window.Pictures.Draw(game.Engine, window.Target.Surface));
            vertices += window.Pictures.VerticesDrawn;
        }

        game.Graphics = null;
        return (total / frames, (double)vertices / frames);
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

    public static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
}
