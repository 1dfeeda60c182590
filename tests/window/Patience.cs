using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ferrowind.Window.Tests;

/// <summary>The real program runs on the wall clock, so these tests alone wait on it.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Limit, $"Waited in vain for: {what}");
    }

    /// <summary>
    /// How many processes compete for each processor, at least one. A player's machine runs the game alone; the tests of
    /// the other projects run beside these ones, and the machine may be shared, so a limit in wall time is stretched by it.
    /// </summary>
    public static double Crowding()
    {
        var lastMinute = double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);
        return Math.Max(1.0, lastMinute / Environment.ProcessorCount);
    }
}
