/*
 * Builds the play command and runs it. One game, made from the seed, is booted once and handed to
 * a Career, which plays level after level on it, so that each level carries on from the one
 * before. A row is printed as soon as its level ends, and a summary follows however the run ends.
 * The exit code tells a finished run from a failed game and from an autopilot that got stuck.
 */
using System.CommandLine;
using System.Globalization;

namespace Ferrowind.Playtest;

/// <summary>Lets the autopilot play levels from a fresh save and prints the pace of each.</summary>
internal static class PlayCommand
{
    private const int GameFailed = 1;
    private const int AutopilotGaveUp = 2;

    private static readonly Option<int> Levels = new("--levels") { HelpName = "N", DefaultValueFactory = _ => 3 };

    private static readonly Option<int> Seed = new("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };

    public static Command Create()
    {
        var command = new Command("play", "Play levels from a fresh save and print a row per level.") { Levels, Seed };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var (levels, seed) = (given.GetValue(Levels), given.GetValue(Seed));
        // Declared outside the try, so that the catch blocks can still read its clock and level
        // before it is disposed.
        using var game = new GameDriver(seed);
        var career = new Career(game);
        Console.WriteLine("level kind  minutes trips stars    coins stage blade  soft  hard");
        try
        {
            // Inside the try, so that a failed boot is reported with the seed too.
            game.Boot();
            // With zero or fewer levels only the heading and the summary are printed, and the exit
            // code is 0.
            for (var level = 0; level < levels; level++)
                Print(career.PlayLevel());
        }
        catch (DriverException exception) when (!exception.ByTheGame)
        {
            // A wait of the autopilot ran out, where a player might have got on: not the game's fault, but not the levels
            // that were asked for either.
            Console.Error.WriteLine($"Seed {seed}, at {Minutes(game)} minutes, the autopilot gave up on level {game.Properties.LevelIndex + 1}: {exception}");
            // A DriverException that is ByTheGame fails the filter above and falls to the next
            // catch, which returns GameFailed.
            return AutopilotGaveUp;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"Seed {seed}, at {Minutes(game)} minutes, the game failed: {exception}");
            return GameFailed;
        }
        finally
        {
            // Printed after a failure as well, when a sale or star not yet reached shows as
            // "never".
            Console.WriteLine($"first sale {Seconds(career.FirstSaleSeconds)}, first star {Seconds(career.FirstStarSeconds)}, stage ads {career.AdsWatched}");
        }

        return 0;
    }

    /// <summary>
    /// The column widths match the heading that Run prints, so change both together.
    /// </summary>
    private static void Print(LevelPace row) => Console.WriteLine(string.Create(
        CultureInfo.InvariantCulture,
        $"{row.Number,5} {row.Kind,-5} {row.Minutes,7:F1} {row.Trips,5} {row.Stars,5} {row.Coins,8:F0} {row.BladeStage,5} {row.BladePower,5} {row.SoftPower,5} {row.HardPower,5}{(row.PushedBackOnArrival ? "  pushed back on arrival" : "")}"));

    private static string Minutes(GameDriver game) => (game.Engine.Clock.RealSeconds / 60.0).ToString("F1", CultureInfo.InvariantCulture);

    private static string Seconds(double? seconds) => seconds is { } value ? $"{value:F0} s" : "never";
}
