/*
 * Every logged line goes into one queue, and an error matching no expected text also goes into a
 * second, which Stage checks after each frame and on quitting, turning its contents into an
 * exception.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Ferrowind.Driver;

/// <summary>Keeps what the engine logs, and the errors among it that nobody expected.</summary>
public sealed class TestLog : ILogger
{
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly ConcurrentQueue<string> _unexpected = new();
    private readonly ConcurrentBag<string> _expected = [];

    public IEnumerable<string> Lines => _lines;

    /// <summary>From now on, errors that contain the text do not fail the run.</summary>
    public void ExpectError(string text) => _expected.Add(text);

    public bool Contains(string text) => _lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    public void ThrowIfErrors()
    {
        if (_unexpected.IsEmpty)
            return;

        // Quotes the first three errors, then drops all of them, so that Stage.Dispose does not
        // throw for the same ones again.
        var errors = string.Join("\n", _unexpected.Take(3));
        _unexpected.Clear();
        throw new DriverException($"The game logged an error:\n{errors}", byTheGame: true);
    }

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // The exception's text joins the line, so Contains and ExpectError can match it too.
        var line = exception is null ? formatter(state, null) : $"{formatter(state, null)}\n{exception}";
        _lines.Enqueue(line);
        // Matched on arrival: ExpectError does not excuse an error already queued.
        if (logLevel >= LogLevel.Error && !_expected.Any(text => line.Contains(text, StringComparison.Ordinal)))
            _unexpected.Enqueue(line);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
