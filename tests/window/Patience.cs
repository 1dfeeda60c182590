using System.Diagnostics;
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
}
