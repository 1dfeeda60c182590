using Ferrowind.Desktop.Graphics;

namespace Ferrowind.Playtest;

/// <summary>
/// Counts the pictures a second of the real program, in its own window, while it shows each screen of
/// <see cref="ScreenVisit.All"/>. The driver plays the visit first, on the same save: its mouse is what the system's mouse
/// does to the program, and its picture is what the program's window must look like before its pictures are counted.
/// </summary>
internal static class ScreenFigures
{
    private static readonly TimeSpan LongestStretch = TimeSpan.FromSeconds(50);

    /// <summary>The program is left this long after the mouse, for the screen to come in and the stretch to begin.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// How far the window's picture may be from the driver's, measured as <see cref="PictureDistance"/> does, when the visit
    /// leaves the picture as it was. A screen that shows lies within a few hundredths; the world that a screen covers is a
    /// quarter away.
    /// </summary>
    private const double MostDistance = 0.1;

    /// <summary>What the driver runs after the visit, for the screen to come in and stand.</summary>
    private const float SettlingSeconds = 1.5f;

    /// <summary>Tells each visit's figure as it is counted, but for the visits that failed, which are told on the error stream.</summary>
    /// <param name="pictures">Where the window's picture and the driver's of each visit are kept, if anywhere.</param>
    /// <returns>The least figure, if any visit was counted, and how many failed.</returns>
    public static (double? Least, int Failures) Measure(IEnumerable<ScreenVisit> visits, string? pictures, Action<string, double> tell)
    {
        var (least, failures) = (default(double?), 0);
        using var window = new NativeWindowScope();
        foreach (var visit in visits)
        {
            var scratch = Directory.CreateTempSubdirectory("ferrowind-screen-");
            try
            {
                var saved = Directory.CreateDirectory(Path.Combine(scratch.FullName, "save")).FullName;
                var figure = Measure(visit, window, saved, pictures ?? scratch.FullName);
                tell(visit.Name, figure);
                least = Math.Min(least ?? figure, figure);
            }
            catch (Exception failure) when (failure is InvalidOperationException or DriverException)
            {
                failures++;
                Console.Error.WriteLine($"The screen '{visit.Name}' was not counted: {failure.Message}");
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        }

        return (least, failures);
    }

    private static double Measure(ScreenVisit visit, NativeWindowScope window, string saved, string folder)
    {
        var (before, after) = (Path.Combine(folder, $"{visit.Name}-before.png"), Path.Combine(folder, $"{visit.Name}-driver.png"));
        var (mine, mineLater) = (Path.Combine(folder, $"{visit.Name}-window.png"), Path.Combine(folder, $"{visit.Name}-window-after.png"));

        PointerTrack track;
        using (var game = new GameDriver())
        {
            game.Calendar.AdjustTime(DateTimeOffset.UtcNow);
            game.Graphics = window.Pictures.Device;
            if (visit.Arrange is { } arrange)
            {
                arrange(game);
                game.Run(1f);
                game.Quit();
                BenchCommand.CopyFolder(game.DataFolder, saved);
                game.Launch();
            }

            game.KeepsOffers = true;
            game.Boot();
            track = PointerTrack.On(game);
            Draw(window, game, before);

            game.KeepsOffers = visit.KeepsOffers;
            if (!visit.KeepsOffers)
                game.DeclineOffers();
            visit.Open(game);
            game.Run(SettlingSeconds);
            Draw(window, game, after);
        }

        using var program = new RealProgram(saved);
        RealProgram.Xdotool(track.Commands(program.OnScreen));
        Thread.Sleep(Settling);
        program.Screenshot(mine);
        var rate = program.NextWholeStretch(LongestStretch);
        program.Screenshot(mineLater);
        File.WriteAllText(Path.Combine(folder, $"{visit.Name}-program.log"), program.Log);

        var visited = PictureDistance.Between(before, after) > MostDistance;
        foreach (var shown in (string[])[mine, mineLater])
        {
            var (fromOpen, fromBefore) = (PictureDistance.Between(shown, after), PictureDistance.Between(shown, before));
            // A level where the program, slower than the driver, has cut elsewhere is still nearer the level than the island.
            if (visited ? fromOpen > fromBefore / 2 : fromOpen > MostDistance)
            {
                throw new InvalidOperationException(RealProgram.Invariant(
                    $"The window does not show the screen '{visit.Name}': it is {fromOpen:0.000} from the driver's picture, {fromBefore:0.000} from that before the visit."));
            }
        }

        return rate;
    }

    /// <summary>The driver's picture at the size of the program's window, drawn at the quality that the program starts at.</summary>
    private static void Draw(NativeWindowScope window, GameDriver game, string path)
    {
        Display.QualityLevel = 0;
        window.Pictures.Draw(game.Engine, window.Target.Surface);
        window.Target.SavePng(path);
    }
}
