namespace Ferrowind.Game.Services;

public static class AppPlatformExtensions
{
    /// <summary>Turns a name into the lower-case, blank-free and bounded form that the app analytics accepts.</summary>
    public static string NormalizeKeyName(string? name, string kind, int maxLength)
    {
        if (string.IsNullOrEmpty(name))
            throw RuntimeUtils.LogAndCrash($"Length of a {kind} key name must be at least 1 in length, but was \"{name}\".");

        var normalized = name.Trim().Replace(' ', '_').ToLowerInvariant();
        if (normalized.Length <= maxLength)
            return normalized;

        Log.Warning($"Length of {kind} key name exceeds {maxLength}. Error logged with \"{normalized}\".");
        return normalized[..maxLength];
    }
}
