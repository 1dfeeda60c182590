/*
 * Builds the shots command and runs it. One hidden-from-the-scenarios set of window, picture maker
 * and target serves the whole run, while each scenario gets a stage of its own. A scenario is
 * played to its end, drawn for some extra frames if asked, and then drawn once more and saved as a
 * PNG. A scenario that throws is reported and counted, and the rest still play.
 */
using System.CommandLine;
using Ferrowind.Desktop.Graphics;
using Ferrowind.Desktop.Hosting;

namespace Ferrowind.Playtest;

/// <summary>Plays named scenarios through the driver and writes a picture of each from the real renderer.</summary>
internal static class ShotsCommand
{
    private static readonly Argument<DirectoryInfo> Folder = new("DIR") { Description = "Where NAME.png is written." };

    /// <summary>
    /// The parser turns down a name that no scenario has, so Run sees known names only.
    /// </summary>
    private static readonly Argument<string[]> Names =
        new Argument<string[]>("NAME") { Description = "The scenarios to play; all of them when none is named." }
            .AcceptOnlyFromAmong([.. Shot.All.Select(shot => shot.Name)]);

    private static readonly Option<string> Language = new("--language") { HelpName = "CODE", DefaultValueFactory = _ => "en" };

    private static readonly Option<int> Width = new("--width") { HelpName = "PIXELS", DefaultValueFactory = _ => Display.Width };

    private static readonly Option<int> QualityLevel =
        new("--quality") { HelpName = "0-5", DefaultValueFactory = _ => Display.HighestQualityLevel };

    private static readonly Option<int> Frames = new("--frames")
    {
        Description = "Pictures drawn a frame apart before the one written, as the program draws them one after another.",
        HelpName = "N",
    };

    public static Command Create()
    {
        var command = new Command("shots", "Write screenshots of scenarios.") { Folder, Names, Language, Width, QualityLevel, Frames };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var folder = Directory.CreateDirectory(given.GetRequiredValue(Folder).FullName);
        var names = given.GetValue(Names) ?? [];
        // Kept between a tenth and twice the canvas's width, so an extreme value is changed
        // without a message.
        var width = Math.Clamp(given.GetValue(Width), Display.Width / 10, Display.Width * 2);

        using var window = new NativeWindow("Ferrowind playtest", new ConsoleReports());
        using var pictures = new PictureMaker();
        // Multiplies before dividing, as whole numbers would lose the ratio otherwise: on a canvas
        // of 1080 by 1920, a width of 540 gives a height of 960.
        using var target = new RenderTarget(width, width * Display.Height / Display.Width);

        var failures = 0;
        // Goes in the order of Shot.All, whatever the order of the arguments, and plays a name
        // given twice once.
        foreach (var shot in Shot.All.Where(shot => names.Length == 0 || names.Contains(shot.Name)))
        {
            try
            {
                using var stage = shot.CreateStage(given.GetRequiredValue(Language));
                // Set before the scenario plays, so that the stage has the device that its
                // pictures are drawn with.
                stage.Graphics = pictures.Device;
                shot.Play(stage);

                // Zero frames, the default, skips this. With 2 it draws, steps, draws and steps,
                // and the draw after the loop makes the picture that is saved.
                for (var frame = 0; frame < given.GetValue(Frames); frame++)
                {
                    Display.QualityLevel = given.GetValue(QualityLevel);
                    pictures.Draw(stage.Engine, target.Surface);
                    stage.Step();
                }

                // Display's level is shared by the whole process, so it is set again right before
                // each draw, whatever the play or a step left there.
                Display.QualityLevel = given.GetValue(QualityLevel);
                pictures.Draw(stage.Engine, target.Surface);

                var path = Path.Combine(folder.FullName, $"{shot.Name}.png");
                target.SavePng(path);
                Console.WriteLine(path);
            }
            catch (Exception exception)
            {
                failures++;
                Console.Error.WriteLine($"{shot.Name} failed: {exception}");
            }
        }

        // One failed scenario is enough for exit code 1, even if the others wrote their pictures.
        return failures == 0 ? 0 : 1;
    }
}
