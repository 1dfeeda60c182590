/*
 * Builds the monkey command and runs it. The parsed seed and minutes go to one Monkey, which plays
 * until the time is up or throws a MonkeyFault. A fault is printed on the error stream and gives
 * exit code 1; otherwise the tally and a closing line are printed and the code is 0.
 */
using System.CommandLine;
using System.Globalization;

namespace Ferrowind.Playtest;

/// <summary>Plays at random for a while and fails, with the seed, on the first fault.</summary>
internal static class MonkeyCommand
{
    private static readonly Option<double> Minutes = new("--minutes") { HelpName = "M", DefaultValueFactory = _ => 10.0 };

    private static readonly Option<int> Seed = new("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };

    public static Command Create()
    {
        var command = new Command("monkey", "Play at random for simulated minutes, and fail on the first fault.") { Minutes, Seed };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var seed = given.GetValue(Seed);
        var monkey = new Monkey(seed, Console.WriteLine);
        try
        {
            // Only a MonkeyFault becomes exit code 1 here; another exception leaves this method.
            monkey.Play(given.GetValue(Minutes));
        }
        catch (MonkeyFault fault)
        {
            Console.Error.WriteLine(fault);
            return 1;
        }

        Console.WriteLine(string.Join(", ", monkey.Tally.Select(kind => $"{kind.Key} {kind.Value}")));
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture, $"Seed {seed}: {monkey.PlayedSeconds / 60.0:F1} minutes and {monkey.Actions} actions without a fault."));
        return 0;
    }
}
