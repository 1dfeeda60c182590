namespace Ferrowind.Game.ScreensPackage;

/// <summary>The game's answer to broken set-up data: <c>throw RuntimeUtils.LogAndCrash("...")</c>.</summary>
public static class RuntimeUtils
{
    private const string UnknownError = "Unknown error";

    public static Exception LogAndCrash(string? message)
    {
        var text = string.IsNullOrEmpty(message) ? UnknownError : message;
        Log.Error(text);
        return Crash(text);
    }

    public static Exception LogAndCrash(Exception? exception) => LogAndCrash(exception?.Message);

    /// <summary>Ends the program after this frame, and returns an exception with which the caller can leave at once.</summary>
    public static Exception Crash(string reason = UnknownError)
    {
        Application.Crash(reason);
        return new InvalidOperationException(reason);
    }
}
