/*
 * Writes the window's warnings and failures to the error stream; a failure also returns 1.
 */
using Ferrowind.Desktop.Hosting;

namespace Ferrowind.Playtest;

internal sealed class ConsoleReports : IWindowReports
{
    public void Warn(string message) => Console.Error.WriteLine(message);

    public int Fail(string reason)
    {
        Warn(reason);
        return 1;
    }
}
