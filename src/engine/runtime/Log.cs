using Microsoft.Extensions.Logging;

namespace Ferrowind.Engine.Runtime;

/// <summary>The running engine's log; worker tasks may use it too. An error fails a test that does not expect it.</summary>
public static class Log
{
    private static ILogger Logger => GameEngine.Current.Logger;

    public static void Debug(string message) => Logger.LogDebug("{Message}", message);

    public static void Info(string message) => Logger.LogInformation("{Message}", message);

    public static void Warning(string message) => Logger.LogWarning("{Message}", message);

    public static void Error(string message) => Logger.LogError("{Message}", message);

    public static void Exception(Exception exception) => Logger.LogError(exception, "{Message}", exception.Message);
}
